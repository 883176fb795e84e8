/*
 * Moves the basket as the score rises. Each OnUpdate first passes the present state to
 * BasketTravel.Step and keeps the index it returns, then compares game.Point with the two
 * thresholds, so a change takes effect one update later.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The basket of standard play: at rest until 10 points, then to and fro, over three spots from 20 points.</summary>
public sealed class StandardBasket(GameManager game) : Component
{
    public IReadOnlyList<Vector2> Destination { get; init; } = [];
    public Vector2 CentreDestination { get; init; }
    public int CurrentDestination { get; private set; }
    public Vector2 Target => Destination[CurrentDestination];
    public int PointToMove { get; init; } = 10;
    public int PointToMove2 { get; init; } = 20;
    public float Speed { get; init; } = 1;
    public int DestinationCount { get; private set; } = 2;
    public bool AllowMoving { get; private set; }

    public void Reset()
    {
        CurrentDestination = 0;
        AllowMoving = false;
    }

    protected override void OnStart() => CurrentDestination = 0;

    protected override void OnUpdate()
    {
        CurrentDestination = BasketTravel.Step(
            Node,
            Destination,
            CentreDestination,
            CurrentDestination,
            DestinationCount,
            Speed,
            AllowMoving
        );
        // The flag stays up until Reset; if Point is still 10 or more after a Reset, the next
        // update raises it again.
        if (game.Point >= PointToMove)
            AllowMoving = true;
        if (game.Point >= PointToMove2)
            DestinationCount = 3;
    }
}
