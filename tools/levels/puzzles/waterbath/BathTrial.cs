using Lumora.Games.Puzzles.WaterBath;

namespace Lumora.Levels.Puzzles.WaterBath;

/// <summary>
/// An attempt at a level in the game's own scene: each move holds a finger on the touch area at a place for some
/// frames and lifts it. It is won only with all three stars, and lost when the duck has not arrived in time.
/// </summary>
public sealed class BathTrial : Trial<BathPour>
{
    /// <summary>How far a shaky hand's pour misses, in world units.</summary>
    public const float Tolerance = 0.12f;

    /// <summary>Where on the screen the finger goes down: low, clear of the buttons and the meter.</summary>
    public const float FingerY = -4;

    private const float TimeLimit = 9;

    private readonly WaterBathUiCanvas _canvas;
    private readonly Camera _camera;
    private float _error;
    private int _played;
    private readonly int _moves;

    public BathTrial(BathLevel level, Slip slip)
        : base(new RuntimeOptions { Seed = 11 + slip.LateFrames })
    {
        var levelTemplate = new WaterBathLevelTemplate("Level1", level);
        WaterBathUiCanvas.Level = levelTemplate;
        WaterBathUiCanvas.LevelNumber = 1;
        Scenes.Active.IsPortrait = true;
        _camera = Camera.Flat(BathField.ViewHalfHeight);
        _canvas = WaterBathScene.Compose(Scenes.Active, [levelTemplate]);
        _moves = level.Solution.Length;
        _error = slip.Error;
        Runtime.Step();
        var duck = Duck.Body;
        duck.ContactBegan += Note;
        duck.TriggerEntered += Note;
        for (var frame = 0; frame <= slip.LateFrames; frame++)
            Step();
    }

    /// <summary>The names of what the duck has met, and of their parents.</summary>
    public HashSet<string> Met { get; } = [];

    private void Note(Contact contact)
    {
        Met.Add(contact.OtherRoot.Name);
        if (contact.Other.Node.Parent is { } parent)
            Met.Add(parent.Name);
    }

    public WaterBathDuck Duck => Scenes.Find<WaterBathDuck>()!;

    public int Steps { get; private set; }

    public override void Play(BathPour move)
    {
        var x = move.X + (_error = -_error) * Tolerance;
        Runtime.InputFeed.MovePointer(Screen(new(x, FingerY)));
        Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        for (var frame = 0; frame < move.HoldFrames && IsWon is null; frame++)
            Step();
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        for (var frame = 0; frame < move.PauseFrames && IsWon is null; frame++)
            Step();
        if (++_played < _moves)
            return;
        var until = Time.Elapsed + TimeLimit;
        while (IsWon is null && Time.Elapsed < until)
            Step();
        Decide(won: false);
    }

    /// <summary>After every frame, for a tool that watches.</summary>
    public event Action? Frame;

    private void Step()
    {
        Runtime.Step();
        Frame?.Invoke();
        foreach (var fan in Scenes.FindAll<WaterBathFan>())
            if (fan.Hit?.Any(hit => hit.Node.IsWithin(Duck.Node)) == true)
                Met.Add("Fan");
        if (_canvas.IsDecided)
            Decide(_canvas.IsWon && _canvas.StarNumber == 3);
    }

    private Vector2 Screen(Vector2 world) => _camera.WorldToScreen(world.WithZ(0)).XY;
}
