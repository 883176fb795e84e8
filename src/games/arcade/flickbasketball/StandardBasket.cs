namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The basket of standard play: at rest until 10 points, then to and fro, over three spots from 20 points.</summary>
public sealed class StandardBasket(GameManager game) : Component
{
    public IReadOnlyList<Vector2> Destination { get; init; } = [];
    public Vector2 centerDes { get; init; }
    public int currentDestination { get; private set; }
    public Vector2 target => Destination[currentDestination];
    public int pointToMove { get; init; } = 10;
    public int pointToMove2 { get; init; } = 20;
    public float speed { get; init; } = 1;
    public int limitDes { get; private set; } = 2;
    public bool allowMoving { get; private set; }

    public void Reset()
    {
        currentDestination = 0;
        allowMoving = false;
    }

    protected override void OnStart() => currentDestination = 0;

    protected override void OnUpdate()
    {
        currentDestination = BasketTravel.Step(
            Node,
            Destination,
            centerDes,
            currentDestination,
            limitDes,
            speed,
            allowMoving
        );
        if (game.Point >= pointToMove)
            allowMoving = true;
        if (game.Point >= pointToMove2)
            limitDes = 3;
    }
}
