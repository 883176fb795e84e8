/*
 * Plays a solution against a live scene by moving the pointer and stepping the runtime frame by
 * frame. The constructor must come first: it builds the scene, starts the level and lets the
 * slip's late frames pass. Each Play call then drags one balloon and waits, shortly between moves
 * and long after the last. A win comes from the ending line's event; a dead load, a dead balloon
 * or the time limit means a loss.
 */
using Lumora.Games.Puzzles.Balloon;

namespace Lumora.Levels.Puzzles.Balloon;

/// <summary>An attempt at a level: each move drags one balloon down onto the bar and lets go once it hooks.</summary>
public sealed class BalloonTrial : Trial<BalloonHook>
{
    /// <summary>How far a shaky hand's hook misses, in world units.</summary>
    public const float Tolerance = 0.08f;

    private const int MoveFrames = 16;
    private const float SettleSeconds = 0.4f;
    private const float TimeLimit = 14;

    private readonly Camera _camera;
    private readonly Node[] _loads;
    private readonly BalloonLiftBalloon[] _balloons;
    private readonly BalloonLiftMainBar _bar;
    /// <summary>
    /// Flips sign on each move, so misses alternate sides: a slip error of 1 aims 0.08 left, then
    /// 0.08 right.
    /// </summary>
    private float _error;
    private int _played;
    private readonly int _moves;

    public BalloonTrial(BalloonLevel level, Slip slip)
        : base(new RuntimeOptions { Seed = 5 + slip.LateFrames })
    {
        _camera = Camera.Flat(BalloonField.ViewHalfHeight);
        _camera.Node.At(BalloonField.ViewCentre.X, BalloonField.ViewCentre.Y, -10);
        var root = Node.Build(() => BalloonLevelBuilder.Build(level, _camera));
        root.Find("EndingLine")!.Require<BalloonLiftEndingLine>().Reached += () => Decide(won: true);
        _loads = [.. root.Children.Where(node => node.Name is "Cargo" or "Sphere" or "Loose")];
        _balloons =
        [
            .. level.Balloons.Select((_, index) => root.Find($"Balloon{index}")!.Require<BalloonLiftBalloon>()),
        ];
        _bar = root.Find("MainBar")!.Require<BalloonLiftMainBar>();
        _moves = level.Solution.Length;
        _error = slip.Error;
        Runtime.Step();
        BalloonLiftGameControl.StartLevel();
        // The bound is inclusive, so even a slip without late frames gets one step after the
        // start.
        for (var frame = 0; frame <= slip.LateFrames; frame++)
            Step();
    }

    public override void Play(BalloonHook move)
    {
        var balloon = _balloons[move.Balloon];
        if (!balloon.IsAlive)
        {
            Decide(won: false);
            return;
        }
        var start = balloon.Node.Position.XY;
        var bar = _bar.Node.Position.XY;
        // Aimed by where the string's middle is, whichever way the balloon happens to lean.
        var lean = balloon.ThreadMiddle - start;
        // Subtracting the lean puts the string's middle, not the balloon, on the bar: a middle 0.5
        // below the balloon puts the target 0.5 above the bar.
        var target = new Vector2(bar.X + move.Offset + (_error = -_error) * Tolerance, bar.Y) - lean;
        // Going at least 1.6 above the target first makes the second leg straight down.
        var above = new Vector2(target.X, MathF.Max(start.Y, target.Y + 1.6f));
        Runtime.InputFeed.MovePointer(Screen(start));
        Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Step();
        foreach (var point in Path(start, above).Concat(Path(above, target)))
        {
            Runtime.InputFeed.MovePointer(Screen(point));
            Step();
            if (balloon.IsAttached)
                break;
        }
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        Step();
        // With three moves, the first two wait up to 0.4 seconds and the third up to 14.
        var until = Time.Elapsed + (++_played < _moves ? SettleSeconds : TimeLimit);
        while (IsWon is null && Time.Elapsed < until)
            Step();
        if (_played >= _moves)
            Decide(won: false);
    }

    /// <summary>
    /// Starts at 1/16 and ends exactly on the target, leaving out the starting point.
    /// </summary>
    private static IEnumerable<Vector2> Path(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, MoveFrames).Select(frame => Vector2.Lerp(from, to, frame / (float)MoveFrames));

    private void Step()
    {
        Runtime.Step();
        // Checked after each step, so a load lost in mid-drag also counts.
        if (IsWon is null && _loads.Any(load => !load.IsAlive))
            Decide(won: false);
    }

    private Vector2 Screen(Vector2 world) => _camera.WorldToScreen(world.WithZ(0)).XY;
}
