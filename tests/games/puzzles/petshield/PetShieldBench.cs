using Lumora.Levels.Puzzles.PetShield;

namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A level scene in a runtime without a window, played through the pointer.</summary>
internal sealed class PetShieldBench : IDisposable
{
    private readonly Camera _camera;

    public PetShieldBench(PetLevel level, long seed = 1)
    {
        Runtime = TestApp.BareRuntime(new() { Seed = seed });
        _camera = Camera.Flat(PetShieldLevelScene.HalfHeight);
        Game = PetShieldLevelScene.BuildLevel(Scenes.Active, [level], _camera);
        Runtime.Step();
    }

    /// <summary>A dog on open ground, the hive far up to the left, and room all round.</summary>
    public static PetLevel Open =>
        new()
        {
            Dogs = [new(2, PetMotifs.FloorTop)],
            Hive = new(-6, 3.5f),
            Bees = 3,
            BeeDelay = 0.6f,
            Bricks = [new(new(0, PetMotifs.FloorTop - 0.5f), new(17.8f, 1))],
            Stroke = [],
        };

    public static bool BlockLineShown => Scenes.AllNodes().Single(node => node.Name == "BlockLine").Active;

    public static int Dots => Scenes.ActiveNodes().Count(node => node.Name == "Dot");

    public Runtime Runtime { get; }
    public PetShieldGameController Game { get; }
    public PetShieldDrawingManager Drawing => Scenes.Find<PetShieldDrawingManager>()!;
    public PetShieldUIManager Ui => Game.UiManager;

    public void MoveTo(Vector2 point)
    {
        Runtime.InputFeed.MovePointer(_camera.WorldToScreen(point.WithZ(0)).XY);
        Runtime.Step();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        Runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Runtime.Step();
    }

    public void Release()
    {
        Runtime.InputFeed.SetKey(Key.MouseLeft, false);
        Runtime.Step();
    }

    /// <summary>Moves the pointer there a little at a time, so that the pen keeps up.</summary>
    public void Glide(Vector2 to)
    {
        var from = _camera.ScreenToWorld(Input.PointerPosition);
        foreach (var point in PetProof.Densified([from, to]).Skip(1))
            MoveTo(point);
        for (var frame = 0; frame < 3; frame++)
            Runtime.Step();
    }

    public void Draw(IReadOnlyList<Vector2> stroke) => PetProof.Draw(Runtime, _camera, stroke);

    public void Dispose() => Runtime.Dispose();
}
