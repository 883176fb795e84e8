using Lumora.Games.Puzzles.BallToss;

namespace Lumora.Levels.Puzzles.BallToss;

/// <summary>One throw at a level, through the pointer, as the scene takes it. Lost when the ball has not landed in time.</summary>
public sealed class TossTrial : Trial<TossThrow>
{
    /// <summary>How far a shaky hand's release misses, in world units.</summary>
    public const float Tolerance = 0.03f;

    private const int DragFrames = 12;
    private const float FlightSeconds = 7;

    private readonly Camera _camera;
    private readonly float _error;

    public TossTrial(TossLevel level, Slip slip)
        : base(new RuntimeOptions { Seed = 17 + slip.LateFrames })
    {
        // No game runs here, so the box never opens or shuts: the trial only asks whether the ball lands in it.
        var progress = new TossProgress();
        _camera = TossRoom.Build(progress, out _, out _);
        var built = Node.Build(() => TossLevelBuilder.Build(level, levelIndex: 0, progress));
        built.Find("Box")!.Require<TossBox>().BallEntered += () => Decide(won: true);
        _error = slip.Error;
        for (var frame = 0; frame <= slip.LateFrames; frame++)
            Runtime.Step();
    }

    public override void Play(TossThrow move)
    {
        var release = move.Release + new Vector2(_error, -_error) * Tolerance;
        Runtime.InputFeed.MovePointer(Screen(move.Press));
        Runtime.Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Runtime.Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Runtime.InputFeed.MovePointer(Screen(Vector2.Lerp(move.Press, release, frame / (float)DragFrames)));
            Runtime.Step();
        }
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        var until = Time.Elapsed + FlightSeconds;
        while (IsWon is null && Time.Elapsed < until)
            Runtime.Step();
        Decide(won: false);
    }

    private Vector2 Screen(Vector2 world) => _camera.WorldToScreen(world.WithZ(0)).XY;
}
