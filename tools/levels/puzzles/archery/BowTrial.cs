using Lumora.Games.Puzzles.Archery;

namespace Lumora.Levels.Puzzles.Archery;

/// <summary>
/// An attempt at a level: each shot waits for an arrow on the bow, presses in the middle of the screen, drags so that
/// the bow aims and draws as the shot says, and lets go. Decided by the level's own state.
/// </summary>
public sealed class BowTrial : Trial<BowShot>
{
    /// <summary>How far a shaky hand misses: degrees of aim and share of the pull.</summary>
    public const float AngleTolerance = 0.4f;

    public const float PullTolerance = 0.004f;
    public const int DragFrames = 8;
    private const float ReadyLimit = 4;
    private const float FlightLimit = 6;
    private const float EndLimit = 2.5f;
    private static readonly Vector2 PressAt = new(0.5f, 0.5f);

    private readonly ArcheryGameManager _game;
    private readonly ArcheryBowManager _bow;
    private readonly float _error;
    private int _late;

    public BowTrial(BowLevel level, Slip slip)
        : base(new RuntimeOptions { Seed = 23 + slip.LateFrames })
    {
        var camera = Camera.Flat(5.4f);
        camera.Node.Add(
            new ArcheryCameraFit { UnitsSize = BowField.ViewWidth, Fit = ArcheryCameraFit.Constraint.Landscape }
        );
        var (game, root) = Node.Build(() =>
        {
            var round = new Node("Round");
            var sound = round.Add(new ArcherySoundManager());
            var game = round.Add(new ArcheryGameManager(sound));
            return (game, BowLevelBuilder.Build(level, game, sound));
        });
        _game = game;
        _bow = root.Find("Bow")!.Require<ArcheryBowManager>();
        (_error, _late) = (slip.Error, slip.LateFrames);
        Runtime.Step();
    }

    /// <summary>Each arrow's flight, one point a frame, helpers' arrows too, for the level tool.</summary>
    public Dictionary<ArcheryArrow, List<Vector2>> Flights { get; } = [];

    public ArcheryGameManager Game => _game;
    public Vector2 BowAt => _bow.Node.Position2D;

    public override void Play(BowShot move)
    {
        var until = Time.Elapsed + ReadyLimit;
        while (IsWon is null && _bow.CurrentArrow is null && Time.Elapsed < until)
            Step();
        if (IsWon is not null || _bow.CurrentArrow is null)
        {
            Decide(won: false);
            return;
        }
        for (var frame = 0; frame < _late + (int)(move.Delay * 60); frame++)
            Step();
        _late = 0;
        Shoot(move with { Angle = move.Angle + _error * AngleTolerance, Pull = move.Pull - _error * PullTolerance });
        var flying = Time.Elapsed + FlightLimit;
        while (IsWon is null && Time.Elapsed < flying && Flights.Keys.Any(arrow => arrow.IsAlive && arrow.IsFiring))
            Step();
        var settle = Time.Elapsed + (_game.ArrowAvailable < 1 || _game.RemainMonsters < 1 ? EndLimit : 0.1f);
        while (IsWon is null && Time.Elapsed < settle)
            Step();
    }

    /// <summary>The drag that aims the bow at the angle and pulls it by the pull.</summary>
    public static (Vector2 Press, Vector2 Release) Drag(BowShot shot)
    {
        var turn = shot.Angle * Maths.ToRadians;
        var drag = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (shot.Pull / 1.5f);
        return (PressAt * Display.Size, (PressAt - drag) * Display.Size);
    }

    private void Shoot(BowShot shot)
    {
        var (press, release) = Drag(shot);
        Runtime.InputFeed.MovePointer(press);
        Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Runtime.InputFeed.MovePointer(Vector2.Lerp(press, release, frame / (float)DragFrames));
            Step();
        }
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        Step();
    }

    private void Step()
    {
        Runtime.Step();
        foreach (var arrow in Scenes.FindAll<ArcheryArrow>().ToArray())
        {
            if (!arrow.IsFiring)
                continue;
            if (!Flights.TryGetValue(arrow, out var flight))
                Flights[arrow] = flight = [];
            flight.Add(arrow.Node.Position2D);
        }
        switch (_game.State)
        {
            case ArcheryGameManager.GameState.Success:
                Decide(won: true);
                break;
            case ArcheryGameManager.GameState.Fail:
                Decide(won: false);
                break;
        }
    }
}
