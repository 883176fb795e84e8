/*
 * Runs a countdown in unscaled time and moves its basket through BasketTravel.Step. Shooter calls
 * StartRun with every challenge shot; OnUpdate then steps the basket, works out the time left and,
 * at zero, ends the game and resets itself.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// The basket of the time challenge: the first shot starts 20 s of real time; with 12 s left the basket starts to
/// travel; at 0 the game is over and the clock waits for the next shot.
/// </summary>
public sealed class TimeChallengeBasket(GameManager game) : Component
{
    public const string TooFewDestinations = "You must place 3 destination points to Destination";

    public IReadOnlyList<Vector2> Destination { get; init; } = [];
    public Vector2 CentreDestination { get; init; }
    public int CurrentDestination { get; private set; }
    public Vector2 Target => Destination[CurrentDestination];
    public float Timer { get; init; } = 20;
    public float TimerToMove { get; init; } = 12;
    public float Speed { get; init; } = 1;
    public int DestinationCount { get; init; } = 3;
    public bool AllowMoving { get; private set; }
    public float TimeStart { get; private set; }
    /// <summary>
    /// Written only while the clock runs and left at its last reading afterwards, so TimeDisplay
    /// shows Timer instead when IsClockRunning is false.
    /// </summary>
    public float TimeLeft { get; private set; }
    public float SecondsGiven { get; private set; }
    public bool IsClockRunning { get; private set; }

    public void StartRun()
    {
        // Later shots of a run stop here; otherwise each would move TimeStart and give the full
        // time again.
        if (IsClockRunning)
            return;
        IsClockRunning = true;
        TimeStart = Time.UnscaledElapsed;
    }

    public void Reset()
    {
        CurrentDestination = 0;
        AllowMoving = false;
        IsClockRunning = false;
        SecondsGiven = Timer;
    }

    protected override void OnStart()
    {
        if (Destination.Count < 3)
            Log.Info(TooFewDestinations);
        CurrentDestination = 0;
        SecondsGiven = Timer;
    }

    protected override void OnUpdate()
    {
        if (!IsClockRunning)
        {
            // The returned index is dropped, so a stopped clock leaves CurrentDestination as it
            // was.
            BasketTravel.Step(
                Node,
                Destination,
                CentreDestination,
                CurrentDestination,
                DestinationCount,
                Speed,
                moving: false
            );
            return;
        }
        CurrentDestination = BasketTravel.Step(
            Node,
            Destination,
            CentreDestination,
            CurrentDestination,
            DestinationCount,
            Speed,
            AllowMoving
        );
        // Started at 100 and read at 108.5, 20 - 8.5 leaves 11.5, which is under 12: AllowMoving
        // rises and the next update's step uses it.
        TimeLeft = SecondsGiven - (Time.UnscaledElapsed - TimeStart);
        if (TimeLeft <= TimerToMove)
            AllowMoving = true;
        if (TimeLeft <= 0)
        {
            game.GameOver();
            Reset();
        }
    }
}
