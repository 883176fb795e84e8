namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// The basket of the time challenge: the first shot starts 20 s of real time; with 12 s left the basket starts to
/// travel; at 0 the game is over and the clock waits for the next shot.
/// </summary>
public sealed class TimeChallengeBasket(GameManager game) : Component
{
    public const string TooFewDestinations = "You must place 3 destination points to Destination";

    public IReadOnlyList<Vector2> Destination { get; init; } = [];
    public Vector2 centerDes { get; init; }
    public int currentDestination { get; private set; }
    public Vector2 target => Destination[currentDestination];
    public float timer { get; init; } = 20;
    public float timerToMove { get; init; } = 12;
    public float speed { get; init; } = 1;
    public int limitDes { get; init; } = 3;
    public bool allowMoving { get; private set; }
    public float timeStart { get; private set; }
    public float timeLeft { get; private set; }
    public float _timer { get; private set; }
    public bool isRunning { get; private set; }

    public void StartRun()
    {
        if (isRunning)
            return;
        isRunning = true;
        timeStart = Time.UnscaledElapsed;
    }

    public void Reset()
    {
        currentDestination = 0;
        allowMoving = false;
        isRunning = false;
        _timer = timer;
    }

    protected override void OnStart()
    {
        if (Destination.Count < 3)
            Log.Info(TooFewDestinations);
        currentDestination = 0;
        _timer = timer;
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
        {
            BasketTravel.Step(Node, Destination, centerDes, currentDestination, limitDes, speed, moving: false);
            return;
        }
        currentDestination = BasketTravel.Step(
            Node,
            Destination,
            centerDes,
            currentDestination,
            limitDes,
            speed,
            allowMoving
        );
        timeLeft = _timer - (Time.UnscaledElapsed - timeStart);
        if (timeLeft <= timerToMove)
            allowMoving = true;
        if (timeLeft <= 0)
        {
            game.GameOver();
            Reset();
        }
    }
}
