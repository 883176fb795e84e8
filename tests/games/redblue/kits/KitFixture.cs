/*
 * Builds the smallest scene in which the shared red/blue parts can be tested without a game. Open
 * registers Build, loads the scene and steps two frames, so the parts are there when it returns.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Kits;

/// <summary>A bare scene with the flicker panel, the shared panels and one flickering picture.</summary>
internal sealed class KitFixture
{
    /// <summary>
    /// The best score is stored under this name followed by History, a key that a test writes out
    /// in full.
    /// </summary>
    private const string SceneName = "RedBlueKitFixture";

    private KitFixture(TestApp app) => App = app;

    public TestApp App { get; }
    public FlickerSettings TrainSet { get; private set; } = null!;
    public SimultaneousVisionUI Panels { get; private set; } = null!;
    public SpriteRenderer Picture { get; private set; } = null!;
    public Flicker Flicker { get; private set; } = null!;
    /// <summary>
    /// Counted on the fixture, not in the scene, so the number outlasts a reload.
    /// </summary>
    public int Starts { get; private set; }

    public static KitFixture Open(TestApp app)
    {
        var fixture = new KitFixture(app);
        Scenes.Register(SceneName, fixture.Build);
        Scenes.Load(SceneName);
        app.Step(2);
        return fixture;
    }

    private void Build(Scene scene)
    {
        Camera.Flat();
        TrainSet = FlickerSettings.Create();
        // Made after the flicker panel, which it takes as an argument.
        Panels = new(() => Starts++, TrainSet);
        Picture = scene.Add("Thing").Add(new SpriteRenderer(Shapes.Circle) { Color = Color.Blue });
        Flicker = Picture.Node.Add(new Flicker(Picture) { Enabled = false });
    }
}
