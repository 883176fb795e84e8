/*
 * Assembles the scene in code, along one path for the plain variant and one for the glasses
 * variants. Each path makes a single StairJumpParts, hands it to the components and fills its
 * slots as they are made, so a component created early must not read a later slot until the build
 * is done. Both go from the camera through input, canvas, sounds and hints to the first platform,
 * the game, the player and the wall. Platform serves both as the fixed first step and as the
 * factory for the game's pool.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Builds the scene: the sky, the staircase, the player on its first step, and the wall of spikes.</summary>
internal static class StairJumpScene
{
    private const float CameraSize = 15;
    /// <summary>
    /// Equals StairCamera's default YOffset, so the view opens where following a player at height 0
    /// would put it; change the two together.
    /// </summary>
    private const float CameraYOffset = -3.5f;
    private const int PlayerLayer = 9;
    private const int WallLayer = 10;
    private const int PlatformOrder = 2;
    private const int PickUpOrder = 3;
    private const int PlayerOrder = 4;
    private const int WallOrder = 1;
    private const float SkinScale = 1.2f;
    private const float HintSize = 40;
    private const int DiamondLayer = 11;
    private const float DiamondReach = 0.5f;
    private const float BackgroundDepth = 20;
    private const float BackgroundScale = 30;
    private const int BackgroundOrder = -10;

    /// <summary>The spikes' parent is enlarged so that the column of close-set spikes spans the whole view.</summary>
    private const float SpikeColumnScale = 60;
    private const float SpikeSize = 1.6f;
    private const float WallHeight = 400;
    private const float WallBandWidth = 200;

    /// <summary>
    /// With the offset set in Platform, this box spans y from -0.7 to -0.1 below the platform's
    /// pivot.
    /// </summary>
    private static readonly Vector2 PlatformBox = new(2.6f, 0.6f);
    /// <summary>
    /// Lifted by 1.35, this box spans y from 0.05 to 2.65 above the player's pivot, so a player
    /// standing at the platform's pivot height clears the platform box by 0.15.
    /// </summary>
    private static readonly Vector2 PlayerBox = new(1.6f, 2.6f);
    private static readonly Vector2 DiamondLift = new(0, 1.1f);
    private static readonly Vector2 MarkerPlace = new(1.1f, 0.8f);

    public static void Build(Scene scene, StairJumpVariant variant)
    {
        if (variant.IsGlasses)
            BuildGlasses(scene, variant);
        else
            BuildPlain(scene, variant);
    }

    private static void BuildPlain(Scene scene, StairJumpVariant variant)
    {
        var parts = new StairJumpParts();
        var camera = Camera.Flat(CameraSize, Theme.Sky).At(0, CameraYOffset, -10);
        // StairCamera is made while the other slots are still null. This works because its
        // OnCreate sets only CanZoom; it first reads the other parts in OnStart.
        parts.Camera = camera.Node.Add(new StairCamera(parts, variant));
        Grating.Around(camera, Grating.WideBorder);
        var sky = Ui.Canvas("Sky", Stage.SortingOrder, Ui.Backdrop(StairJumpArt.Sky));
        (sky.Mode, sky.Camera) = (CanvasMode.OnCamera, camera);

        var (menu, side, over) = (GameStartPanel.Create(), GameSidePanel.Create(), GameOverPanel.Create());
        // Must come before the game, whose OnEnable subscribes to Parts.Input.
        parts.Input = scene.Add("Input").Add(new TouchInput(variant, menu));
        parts.Menu = scene.Add("Canvas").Add(new MenuCanvas(parts, menu, side, over));
        parts.Sounds = scene.Add("Sound").Add(new StairSounds(parts, variant));
        Hints(parts, Theme.Orange);

        // This step is outside the game's pool, so it is switched on by hand and is not counted
        // among the game's active platforms.
        Platform(parts, variant).At(0, 0).Named("StartPlatform").Active = true;
        // SpawnSlot adds its step before placing, so starting from zero puts the first slot at (3,
        // 2), one step beyond the fixed platform at the origin.
        parts.Game = scene
            .Add("Platforms")
            .Add(new StairJumpGame(parts, () => Platform(parts, variant), Vector2.Zero, variant));
        parts.Player = Player(parts, variant, [.. StairJumpArt.Skins.Select(skin => skin.Sprite)], menu);
        parts.Wall = Wall(parts, variant);
        parts.Wall.Node.At(0, 0);
    }

    private static void BuildGlasses(Scene scene, StairJumpVariant variant)
    {
        var parts = new StairJumpParts();
        var camera = TrainingScene.Flat(CameraSize);
        // StairCamera moves the node it is added to. In VR that is the root above the camera, so
        // the whole rig follows the player; otherwise it is the camera's own node, kept at depth
        // -10. The background hangs under the same node and travels with it.
        var view = variant.IsVr ? camera.Node.Root.At(0, CameraYOffset) : camera.Node.At(0, CameraYOffset, -10);
        parts.Camera = view.Add(new StairCamera(parts, variant));
        var background = view.AddChild("BGChild")
            .At(0, 0, BackgroundDepth)
            .Scaled(BackgroundScale)
            .Add(new SpriteRenderer(null, BackgroundOrder));
        // The wall and the diamonds both carry triggers here, so without this the advancing wall
        // would also meet the diamonds.
        Physics2D.IgnoreLayers(WallLayer, DiamondLayer);

        parts.Input = scene.Add("Input").Add(new TouchInput(variant));
        // The background renderer starts without a sprite and is handed to the canvas together
        // with the parts.
        var canvas = parts.Glasses = scene.Add("Canvas").Add(new GlassesCanvas(parts, variant, background));
        parts.Sounds = scene.Add("Sound").Add(new StairSounds(parts, variant));
        Hints(parts, Color.Grey);

        Platform(parts, variant).At(0, 0).Named("StartPlatform").Active = true;
        parts.Game = scene
            .Add("Platforms")
            .Add(new StairJumpGame(parts, () => Platform(parts, variant), Vector2.Zero, variant));
        // No skins and no start panel are passed, as the glasses scene has no menu.
        parts.Player = Player(parts, variant, [], null);
        // Diamonds carry a trigger collider only in the glasses scene, and this player gets a body
        // to go with it; BuildPlain adds neither.
        parts.Player.Node.Add(new Body2D(BodyKind.Kinematic));
        parts.Wall = GlassesWall(parts, variant, canvas.PanelSet.Node);
        parts.Wall.Node.At(0, 0);
    }

    private static void Hints(StairJumpParts parts, Color colour)
    {
        var left = Hint("点左边 跳一格", Anchor.BottomLeft, 1, colour);
        var right = Hint("点右边 跳两格", Anchor.BottomRight, -1, colour);
        var hints = Ui.Group(left, right).Named("Hints");
        hints.Add(new TutorialText(parts, left, right));
        Ui.Canvas("HintCanvas", 0, hints);
    }

    /// <summary>
    /// The sign of inward does two jobs: 1 pushes a pill right from the left corner and picks the
    /// left arrow, -1 pushes it left from the right corner and picks the right arrow.
    /// </summary>
    private static Node Hint(string text, Vector2 corner, int inward, Color colour) =>
        Ui.Pill(text, inward > 0 ? Icons.ArrowLeft : Icons.ArrowRight, colour, HintSize)
            .Anchored(corner, inward * (GamePanels.SideRoom + Theme.Margin * 2), Theme.Margin * 3)
            .Node;

    private static Node Platform(StairJumpParts parts, StairJumpVariant variant)
    {
        var node = new Node("Platform").OnLayer(StairPlayer.PlatformLayer);
        node.Add(new BoxCollider2D(PlatformBox.X, PlatformBox.Y) { Offset = new(0, -PlatformBox.Y / 2 - 0.1f) });
        var child = node.AddChild("Child").Add(new SpriteRenderer(StairJumpArt.Platform, PlatformOrder));
        var diamond = node.AddChild("Diamond").Add(new DiamondPickup(parts, variant));
        var gem = variant.IsGlasses ? Draw.Grey(StairJumpArt.Diamond) : StairJumpArt.Diamond;
        // Only the picture bobs, between 1.1 and 1.3 above the platform. The Diamond node stays
        // still, and so does the collider that the glasses variants add to it.
        diamond
            .Node.AddChild("Picture")
            .At(DiamondLift)
            .Add(new SpriteRenderer(gem, PickUpOrder))
            .TweenLocalY(DiamondLift.Y + 0.2f, 0.6f)
            .Eased(Ease.InOutSine)
            .PingPong();
        // Plain platforms get both markers because the game's ShowMarkers dereferences them; it
        // skips that call for glasses variants, which pass null below.
        if (!variant.IsGlasses)
        {
            var best = Marker(node, "BestScore", StairJumpArt.BestMarker);
            var last = Marker(node, "LastScore", StairJumpArt.LastMarker);
            return node.Add(new StairPlatform(parts, diamond, last, best, variant, child, [])).Node;
        }
        diamond.Node.OnLayer(DiamondLayer).Add(new CircleCollider2D(DiamondReach) { IsTrigger = true });
        // The head shares the block's sorting order, so the small step in depth is what puts it
        // nearer the camera.
        var head = variant.ColoursHead
            ? node.AddChild("Head").At(0, 0, -0.05f).Add(new SpriteRenderer(StairJumpArt.GlassesHead, PlatformOrder))
            : null;
        return node.Add(
            new StairPlatform(parts, diamond, null, null, variant, child, StairJumpArt.GlassesBlocks, head)
        ).Node;
    }

    private static Node Marker(Node platform, string name, Sprite sprite) =>
        platform.AddChild(name).At(MarkerPlace).Add(new SpriteRenderer(sprite, PickUpOrder)).Node;

    private static StairPlayer Player(
        StairJumpParts parts,
        StairJumpVariant variant,
        IReadOnlyList<Sprite> skins,
        GameStartPanel? menu
    )
    {
        var node = new Node("Player").OnLayer(PlayerLayer);
        node.Add(new BoxCollider2D(PlayerBox.X, PlayerBox.Y) { Offset = new(0, PlayerBox.Y / 2 + 0.05f) });
        var mask = node.AddChild("Skin").Scaled(SkinScale).Add(new SpriteRenderer(null, PlayerOrder));
        return node.Add(new StairPlayer(parts, variant, mask, skins, menu));
    }

    private static ChasingWall GlassesWall(StairJumpParts parts, StairJumpVariant variant, Node settings)
    {
        var node = new Node("SpikeWall").OnLayer(WallLayer);
        // The trigger reaches from 0.3 behind the wall's x to 0.9 ahead of it, and 200 up and
        // down.
        node.Add(new BoxCollider2D(1.2f, WallHeight) { IsTrigger = true, Offset = new(0.3f, 0) });
        node.Add(new Body2D(BodyKind.Kinematic));
        var picture = node.AddChild("Picture").Add(new SpriteRenderer(StairJumpArt.GlassesWall, WallOrder));
        return node.Add(new ChasingWall(parts, variant, sr: picture, PanelSet: settings));
    }

    private static ChasingWall Wall(StairJumpParts parts, StairJumpVariant variant)
    {
        var node = new Node("SpikeWall").OnLayer(WallLayer);
        node.Add(new BoxCollider2D(1.2f, WallHeight) { IsTrigger = true, Offset = new(0.3f, 0) });
        node.Add(new Body2D(BodyKind.Kinematic));
        // Centred half its width to the left, the band covers x from -200 to 0 and ends at the
        // wall's own position, where the spikes begin.
        node.AddChild("Band")
            .At(-WallBandWidth / 2, 0)
            .Scaled(WallBandWidth, WallHeight)
            .Add(new SpriteRenderer(Sprite.White, WallOrder) { Color = StairJumpArt.WallColour });
        // After the quarter turn, local x runs along the wall's height, and the scale makes 0.1
        // along it 6 units in the scene. Anything placed under this node has to allow for both.
        var spikes = node.AddChild("SpikeColumn").Scaled(SpikeColumnScale).AddChild("Spikes").Turned(90);
        var first = Spike().Under(spikes);
        // The first spike is already in place; the wall also receives the factory, so further ones
        // come out with the same scale and turn.
        return node.Add(new ChasingWall(parts, variant, spikes, first, Spike));
    }

    /// <summary>
    /// Undoes the parent's transform: 1.6 / 60 times 60 leaves a scale of 1.6, and -90 cancels the
    /// 90 degree turn, so the spike points right again. A spike left outside that parent would be
    /// tiny and turned.
    /// </summary>
    private static Node Spike() =>
        new Node("Spike")
            .Scaled(SpikeSize / SpikeColumnScale)
            .Turned(-90)
            .Add(new SpriteRenderer(StairJumpArt.Spike, WallOrder))
            .Node;
}
