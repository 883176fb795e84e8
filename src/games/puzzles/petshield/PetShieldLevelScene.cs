/*
 * Puts together the playable scene around a PetShieldGameController. Build reads the stored levels
 * and sets up the camera and the backdrop, then leaves the rest to BuildLevel, which needs no
 * package. There the order follows the dependencies: audio and pointer, the drawing manager, the
 * tuning that wraps it, the game, and last the screen, which needs the game. Stroke and Dot are
 * passed to the drawing manager as factories, so it can make pen parts without knowing how they
 * are built.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Builds the level scene: the stored level in the garden, the pen and its pointer, and the level's screen.</summary>
public static class PetShieldLevelScene
{
    public const float HalfHeight = 5;
    public const float StageWidth = 16.4f;
    public const float StageHeight = 9.4f;
    private const float PointerRadius = 0.5f;
    private const float PointerPull = 2000;
    private const float PointerFrequency = 30;
    private const float DotRadius = 0.12f;
    private const float BlockLineWidth = 0.05f;
    private const int StrokeOrder = 8;

    internal static void Build(Scene scene)
    {
        var levels = Package.ReadJson(PetShield.LevelsFile, PetShieldJson.Default.PetLevelArray);
        var camera = TrainingScene.Flat(HalfHeight);
        Stage.InWorld(StageWidth, StageHeight, PetShieldArt.Garden);
        BuildLevel(scene, levels, camera);
    }

    /// <summary>The level scene over a list of levels, without a package: for the scene, the tests and the level tool.</summary>
    public static PetShieldGameController BuildLevel(Scene scene, IReadOnlyList<PetLevel> levels, Camera camera)
    {
        var audio = PetShieldAudioManager.Create(scene);

        // The pointer is a physical body pulled by a joint with limited force, not moved directly,
        // so colliders can stop it. Its layer keeps it from colliding with the dots.
        var pointer = scene.Add(PetShieldDrawingManager.PointerName);
        pointer.Layer = PetShieldTagAndLayer.IgnoreRaycastLayer;
        pointer.Add(new CircleCollider2D(PointerRadius));
        pointer.Add(new Body2D { GravityScale = 0, Frozen = Freeze.Rotation });
        pointer.Add(new TargetJoint2D { MaxForce = PointerPull, Frequency = PointerFrequency });

        var blockLine = scene
            .Add("BlockLine")
            .Add(new LineRenderer(BlockLineWidth) { Color = PetShieldArt.BlockLine, SortingOrder = StrokeOrder + 1 });
        // The mask covers layers 11, 14 and 15: game things, walls and water. Layer 13, where
        // strokes lie, and layer 16, with the pointer and the dots, are left out.
        var drawing = scene
            .Add("DrawingManager")
            .Add(
                new PetShieldDrawingManager(camera, pointer, Stroke, Dot, blockLine)
                {
                    LayerMask = Layers.Mask(
                        PetShieldTagAndLayer.LayerOf(PetShieldLayer.Game),
                        PetShieldTagAndLayer.LayerOf(PetShieldLayer.Wall),
                        PetShieldTagAndLayer.LayerOf(PetShieldLayer.Water)
                    ),
                    ColorStart = PetShieldArt.Ink,
                    ColorEnd = PetShieldArt.InkEnd,
                }
            );
        var tuning = scene.Add("Adjustment").Add(new PetShieldAdjustment(drawing));
        // The game gets the number of levels and a callback that builds one by index, so it needs
        // no level data itself. An index must lie from 0 to the count minus 1.
        var game = scene
            .Add("Game")
            .Add(
                new PetShieldGameController(
                    levels.Count,
                    (game, index) =>
                        PetShieldLevelBuilder.Build(scene, levels[index], index, game, tuning, camera, audio)
                )
            );
        // Assigned after construction because the two refer to each other: the screen takes the
        // game in its constructor.
        game.UiManager = scene.Add("UIManager").Add(new PetShieldUIManager(game, audio));
        GamePanels.SoundButtons(null);
        return game;
    }

    /// <summary>
    /// Makes an empty stroke in the active scene. Its body starts kinematic, so it does not fall,
    /// and its collider still has no outline; the parts are returned together for the drawing
    /// manager to fill in.
    /// </summary>
    private static PetShieldStroke Stroke()
    {
        var node = Scenes.Active.Add(PetShieldDrawingManager.StrokeName);
        node.Tag = "Line";
        node.Add(new PetShieldTagAndLayer(PetShieldTag.Line, PetShieldLayer.Drawing));
        var line = node.Add(new LineRenderer(0.2f) { SortingOrder = StrokeOrder });
        var body = node.Add(new Body2D(BodyKind.Kinematic));
        var outline = node.Add(new PolygonCollider2D());
        return new(node, line, body, outline);
    }

    /// <summary>
    /// A dot is a dynamic body from the start. Its mass is its area at density 1, about 0.045.
    /// </summary>
    private static Node Dot(Vector2 place, Color colour)
    {
        var dot = Scenes.Active.Add("Dot").At(place);
        dot.Layer = PetShieldTagAndLayer.IgnoreRaycastLayer;
        dot.Add(new SpriteRenderer(PetShieldArt.Dot, StrokeOrder) { Size = new(DotRadius * 2), Color = colour });
        dot.Add(new CircleCollider2D(DotRadius));
        // Its mass follows from its area, once.
        dot.Add(new Body2D { Mass = MathF.PI * DotRadius * DotRadius });
        return dot;
    }
}
