using Lumora.Games.Puzzles.Slingshot;

namespace Lumora.Levels.Puzzles.Slingshot;

/// <summary>
/// An attempt at a level: each move waits for a ball in the sling, pulls it with the pointer and lets go. A ball held
/// by a bubble is let out by a tap once it has floated up. Lost when the level has not ended in time.
/// </summary>
public sealed class SlingTrial : Trial<SlingShot>
{
    /// <summary>How far a shaky hand's pull misses, in world units.</summary>
    public const float Tolerance = 0.03f;

    public const int DragFrames = 10;
    public const int HoldFrames = 3;
    private const float ReadyLimit = 12;
    private const float EndLimit = 10;
    private const float BubbleRest = 0.4f;

    private readonly Camera _camera;
    private readonly SlingGameManager _gm;
    private readonly float _error;
    private int _late;

    public SlingTrial(SlingLevel level, Slip slip)
        : base(new RuntimeOptions { Seed = 11 + slip.LateFrames })
    {
        _camera = Camera.Flat(SlingField.ViewHalfHeight);
        _gm = new SlingGameManager();
        Node.Build(() => SlingLevelBuilder.Build(level, _gm));
        _error = slip.Error;
        _late = slip.LateFrames;
        Runtime.Step();
    }

    /// <summary>Where the thrown balls went, one point a frame, for the level tool.</summary>
    public List<Vector2> Path { get; } = [];

    public SlingGameManager Manager => _gm;

    public override void Play(SlingShot move)
    {
        var until = Time.Elapsed + ReadyLimit;
        SlingPlayerController? ball;
        while ((ball = Ready()) is null && IsWon is null && Time.Elapsed < until)
            Step();
        if (ball is null)
        {
            Decide(won: false);
            return;
        }
        for (var frame = 0; frame < _late + (int)(move.Delay * 60); frame++)
            Step();
        _late = 0;
        Pull(ball, move.Offset + new Vector2(-_error, _error) * Tolerance);
        Settle(EndLimit);
    }

    /// <summary>Presses the ball, drags it so that it would be launched by the offset, and lets go.</summary>
    public void Pull(SlingPlayerController ball, Vector2 offset)
    {
        var from = ball.Node.Position2D;
        var to = ball.InitialPos - offset;
        Runtime.InputFeed.MovePointer(Screen(from));
        Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Step();
        for (var frame = 1; frame <= DragFrames + HoldFrames; frame++)
        {
            Runtime.InputFeed.MovePointer(Screen(Vector2.Lerp(from, to, Math.Min(frame / (float)DragFrames, 1))));
            Step();
        }
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        Step();
    }

    /// <summary>Lets the level run on.</summary>
    public void Wait(float seconds)
    {
        var until = Time.Elapsed + seconds;
        while (Time.Elapsed < until)
            Step();
    }

    /// <summary>Steps until the thrown ball is done with: a new ball waits, or the level has ended.</summary>
    public void Settle(float seconds)
    {
        var until = Time.Elapsed + seconds;
        while (IsWon is null && Time.Elapsed < until && Ready() is null)
            Step();
    }

    private static SlingPlayerController? Ready() =>
        Scenes.FindAll<SlingPlayerController>().FirstOrDefault(ball => ball.IsRunning && ball.IsReady);

    private void Step()
    {
        Runtime.Step();
        foreach (var ball in Scenes.FindAll<SlingPlayerController>().ToArray())
        {
            if (!ball.IsRunning)
                continue;
            if (ball.Trajectory.IsBallThrown)
                Path.Add(ball.Node.Position2D);
            if (ball.InBubble && ball.Body.Velocity.Length() < BubbleRest)
                TapBubble(ball);
        }
        if (_gm.GameOver)
            Decide(won: false);
        else if (_gm.Stop)
            Decide(won: true);
        else if (_gm.NoOfBalls < 1 && _gm.NoOfPins > 0)
            Decide(won: false);
    }

    private void TapBubble(SlingPlayerController ball)
    {
        if (ball.Node.GetInChildren<SlingBubble>() is not { } bubble)
            return;
        Runtime.InputFeed.MovePointer(Screen(bubble.Node.Position2D));
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Runtime.Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        Runtime.Step();
    }

    private Vector2 Screen(Vector2 world) => _camera.WorldToScreen(world.WithZ(0)).XY;
}
