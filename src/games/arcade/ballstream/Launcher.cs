/*
 * Turns one drag into one volley of balls. StartTurn subscribes the swipe handlers; StartFiring
 * shows the dots, Fire lays them along the drag, and EndFiring either refuses the drag, leaving
 * the handlers on for another try, or unsubscribes and runs Launch. Balls come back through
 * HitFloor to OnBallHitWall, which moves the launcher to the first one and raises TurnEnded once
 * the stopped count equals the number of balls. The dots and balls must be set up before a turn
 * starts.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// The launcher on the launch line: it shows the aim while the player drags, fires every ball one after another along
/// the aim, and stands where the first ball came back for the next turn.
/// </summary>
public sealed class Launcher(
    BallStreamInput input,
    Func<Node, Ball> ballPrefab,
    Func<Node, Node> dotPrefab,
    WorldText nRemainingBalls,
    SpriteRenderer spriteRenderer
) : Component
{
    public const float OffsetRotation = 10;
    public const float Threshold = 0.1f;
    public const float ShortestShot = 0.4f;

    private const int NumberOfDots = 10;
    private const float DotShare = 0.1f;
    private const float ZeroMovement = 1e-10f;
    private const float ZeroDirection = 1e-5f;

    /// <summary>Rounding in degrees, so that a drag right at the limit fires.</summary>
    private const float AngleTolerance = 1e-3f;

    private readonly List<Node> _trajectoryDots = [];
    private List<Ball> _balls = [];
    /// <summary>
    /// Zero also means that no ball of the current volley has come back yet, which is how
    /// OnBallHitWall knows the first one.
    /// </summary>
    private int _stoppedBallsCount;
    private bool _isSubscribed;

    public event Action? TurnEnded;

    public Rect ScreenRect { get; set; }
    public float Speed { get; set; }
    public float SpawnFrequency { get; set; }
    public float BallScale { get; set; }
    public BallStreamField Field { get; set; } = new(0, 0, 0, 0);

    public IReadOnlyList<Ball> Balls => _balls;
    public IReadOnlyList<Node> TrajectoryDots => _trajectoryDots;
    public int StoppedBallsCount => _stoppedBallsCount;
    public bool AllBallsStopped => _stoppedBallsCount == _balls.Count;

    /// <summary>Whether the player may aim and fire now.</summary>
    public bool IsAiming => _isSubscribed;
    public bool IsCountShown => nRemainingBalls.Node.Active;
    public string CountText => nRemainingBalls.Text;

    public void SetUpTrajectoryDots()
    {
        for (var i = 0; i < NumberOfDots; i++)
        {
            var dot = Node.Build(() => dotPrefab(Scenes.Active.Add("Dot")));
            dot.LocalScale *= BallScale;
            dot.Position = Vector3.Zero;
            dot.Active = false;
            _trajectoryDots.Add(dot);
        }
    }

    public void SetUpBalls()
    {
        _balls = [];
        AddBall();
    }

    /// <summary>
    /// Field and BallScale are read here, once for each ball, so they must be set before the call;
    /// Speed is read only at launch.
    /// </summary>
    public void AddBall()
    {
        var ball = Node.Build(() => ballPrefab(Scenes.Active.Add("Ball(Clone)")));
        ball.Node.Position = Node.Position;
        ball.Node.LocalScale *= BallScale;
        // Inactive means waiting: Launch activates the ball, and OnBallHitWall ignores one that is
        // inactive.
        ball.Node.Active = false;
        ball.Field = Field;
        ball.HitFloor += OnBallHitWall;
        _balls.Add(ball);
    }

    public void StartTurn()
    {
        SubscribeToInputManager();
        DisplayRemainingBalls(true);
        SetRemainingBalls(_balls.Count);
        var half = Node.LocalScale.X;
        // Keeps the launcher one scale unit inside both edges, since a ball may have landed
        // closer. Math.Clamp throws if its lower limit exceeds the upper, so ScreenRect must be at
        // least two such units wide.
        var x = Math.Clamp(Node.Position.X, ScreenRect.Left + half, ScreenRect.Right - half);
        Node.Position = new(x, Node.Position.Y, 0);
    }

    public void StartFiring(Vector3 startPos)
    {
        foreach (var dot in _trajectoryDots)
        {
            dot.Position = Node.Position;
            dot.Active = true;
        }
    }

    public void Fire(Vector3 movement)
    {
        if (movement.LengthSquared() < ZeroMovement)
            return;
        SetTrajectoryPoints(Node.Position, movement.XY);
    }

    public void SetTrajectoryPoints(Vector3 posStart, Vector2 direction)
    {
        var angle = MathF.Atan2(direction.Y, direction.X);
        var length = direction.Length();
        // A tenth of the drag, so the ten dots spread out with its length: a drag of (3, 4) is 5
        // long, which puts them 0.5 apart, from 0.5 to 5 units away from the launcher.
        var step = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * length * DotShare;
        for (var k = 0; k < _trajectoryDots.Count; k++)
        {
            var dot = _trajectoryDots[k];
            dot.Position = (posStart + step * (k + 1)).WithZ(0);
            dot.Active = true;
            dot.LocalAngles = new(0, 0, angle * Maths.ToDegrees);
        }
    }

    /// <summary>Fires along the movement unless it is too short, too flat, or points into the edge the launcher is at.</summary>
    public void EndFiring(Vector3 movement)
    {
        // The dots go even when the shot is refused, as the drag is over either way.
        foreach (var dot in _trajectoryDots)
            dot.Active = false;
        if (!IsShot(movement))
            return;
        // Comes before the launch so that no further drag can start a second volley while balls
        // are out; the next StartTurn subscribes again.
        UnsubscribeToInputManager();
        spriteRenderer.Enabled = false;
        _stoppedBallsCount = 0;
        Run(Launch(movement));
    }

    public void DisplayRemainingBalls(bool isShown) => nRemainingBalls.Node.Active = isShown;

    public void SetRemainingBalls(int count) =>
        nRemainingBalls.Text = "x" + count.ToString(CultureInfo.InvariantCulture);

    public void DisplayPlayer(bool isShown) => spriteRenderer.Enabled = isShown;

    private bool IsShot(Vector3 movement)
    {
        if (movement.Length() < ShortestShot)
            return false;
        // The angle is measured from straight up, so the limit is 80 degrees. A drag 5 degrees
        // above the horizontal is 85 from up and is refused, as is any downward drag.
        if (movement.AngleTo(Vector3.Up) > 90 - OffsetRotation + AngleTolerance)
            return false;
        var position = Node.Position;
        // Near an edge only a shot towards that edge is refused. With a scale of 0.5 the reach is
        // 0.6, so a launcher 0.55 from the left edge can still fire to the right.
        var reach = Node.LocalScale.X + Threshold;
        if (Vector2.Distance(position.XY, new(ScreenRect.Left, position.Y)) < reach && movement.X < 0)
            return false;
        return !(Vector2.Distance(position.XY, new(ScreenRect.Right, position.Y)) < reach && movement.X > 0);
    }

    private IEnumerable<Wait> Launch(Vector3 movement)
    {
        // Kept for the whole volley, because the first ball to return moves the launcher while
        // later ones may still be leaving.
        var start = Node.Position;
        var direction = movement.Length() > ZeroDirection ? Vector3.Normalize(movement) : Vector3.Zero;
        // The count is read again on each pass, so a ball added while the volley is leaving is
        // fired too.
        for (var i = 0; i < _balls.Count; i++)
        {
            var ball = _balls[i];
            ball.Node.Position = start;
            ball.Node.Active = true;
            ball.Direction = direction;
            ball.Speed = Speed;
            // Counts the balls still to leave: with five, it shows x4 after the first and x0 after
            // the last.
            SetRemainingBalls(_balls.Count - i - 1);
            yield return Wait.Seconds(SpawnFrequency);
        }
        yield return Wait.Seconds(2 * SpawnFrequency);
        DisplayRemainingBalls(false);
    }

    private void OnBallHitWall(Ball ball)
    {
        // A ball reported twice in one step, or already waiting, is not counted again.
        if (!ball.Node.Active)
            return;
        ball.Node.Active = false;
        if (_stoppedBallsCount == 0)
        {
            // Only X comes from the ball; the launcher keeps its own height, so it stays on the
            // launch line.
            Node.Position = new(ball.Node.Position.X, Node.Position.Y, 0);
            spriteRenderer.Enabled = true;
        }
        ball.Node.Position = Node.Position;
        _stoppedBallsCount++;
        if (AllBallsStopped)
            TurnEnded?.Invoke();
    }

    private void SubscribeToInputManager()
    {
        // A second subscription would make each swipe event call its handler twice.
        if (_isSubscribed)
            return;
        input.OnSwipeStarted += StartFiring;
        input.OnSwipe += Fire;
        input.OnSwipeEnded += EndFiring;
        _isSubscribed = true;
    }

    private void UnsubscribeToInputManager()
    {
        input.OnSwipeStarted -= StartFiring;
        input.OnSwipe -= Fire;
        input.OnSwipeEnded -= EndFiring;
        _isSubscribed = false;
    }
}
