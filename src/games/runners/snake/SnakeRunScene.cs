/*
 * Puts a run together and wires its objects to one another; the play itself belongs to the objects
 * it creates. Build goes from the world and camera to the services, pieces and manager, then the
 * snake's head, and last the views. The pieces, the manager and the player refer to each other, so
 * some links are set as properties after construction. The tables at the top are handed to the
 * manager.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>Builds a run: the camera above and behind the snake, the world's light, the pieces, the snake and its views.</summary>
internal static class SnakeRunScene
{
    private const float FogStart = 28;
    private const float FogEnd = 62;
    private const float HeadTextHeight = 1.7f;

    /// <summary>
    /// One row for each block type, from Easy to Evil, with all three numbers growing from row to
    /// row.
    /// </summary>
    public static readonly IReadOnlyList<CubeSnakeBlockConfig> Blocks =
    [
        new(0, CubeSnakeBlockType.Easy, 1, 5),
        new(15, CubeSnakeBlockType.Normal, 3, 9),
        new(60, CubeSnakeBlockType.Medium, 5, 13),
        new(140, CubeSnakeBlockType.Hard, 8, 18),
        new(260, CubeSnakeBlockType.Evil, 12, 26),
    ];

    public static readonly IReadOnlyList<CubeSnakeBodyPartAdderConfig> Adders =
    [
        new(0, 1, 5),
        new(60, 1, 7),
        new(160, 1, 10),
    ];

    /// <summary>
    /// Has a row for each block type listed in Blocks; a new type there needs its own words here.
    /// </summary>
    public static readonly IReadOnlyList<CubeSnakeFadingTextConfig> Words =
    [
        new(CubeSnakeBlockType.Easy, Color.White, ["好！", "不错！", "加油！"]),
        new(CubeSnakeBlockType.Normal, Color.Hex(0xCFEFFF), ["真棒！", "漂亮！"]),
        new(CubeSnakeBlockType.Medium, Color.Hex(0xFFF3B0), ["太棒了！", "厉害！"]),
        new(CubeSnakeBlockType.Hard, Color.Hex(0xFFD9B8), ["超级棒！", "了不起！"]),
        new(CubeSnakeBlockType.Evil, Color.Hex(0xFFC2C5), ["无敌了！", "冠军！"]),
    ];

    public static void Build(Scene scene)
    {
        // Clamped just as on the home screen, so both show the same world for the same stored
        // index.
        var index = Math.Clamp(SnakeChoice.Current.EnvironmentIndex, 0, SnakeModels.Environments.Length - 1);
        var environment = SnakeModels.Environments[index];
        // The start position is worked out from the same zero vector that the camera controller
        // receives below, so the first view and the following begin from one point.
        var camera = Camera.Perspective(
            CubeSnakeCameraController.StartPosition(Vector3.Zero),
            lookAt: LookAt(),
            fieldOfView: 62
        );
        // The far plane is at 67, 5 beyond the end of the fog, so things fade out completely
        // before they are cut off.
        camera.Far = FogEnd + 5;
        Grating.Around(camera, SnakeModels.Border);
        var light = Lighting.Current;
        light.Outdoors(environment.SkyTop, environment.SkyHorizon, FogStart, FogEnd);
        // Spots under things in place of cast shadows, which a long lit track cannot afford.
        light.Shadows = false;

        var services = scene.Add(new CubeSnakeServicesManager());
        var character = services.CharacterContainer.Selected;
        var effects = scene.Add(new CubeSnakeEffectManager());
        var pieces = scene.Add(new CubeSnakeLevelPieces(environment, character.SecondMesh));
        var manager = scene.Add(
            new CubeSnakeInGameManager(services, pieces, effects)
            {
                EnvironmentIndex = index,
                MinBodyPartAdder = 3,
                ListBlockConfig = Blocks,
                ListBodyPartAdderConfig = Adders,
                ListFadingTextConfig = Words,
            }
        );
        // The manager takes the pieces in its constructor, so the way back can only be set now;
        // the player follows below for the same reason.
        pieces.Manager = manager;
        var follow = camera.Node.Add(new CubeSnakeCameraController(Vector3.Zero));
        var player = Snake(scene, manager, follow, character.FirstMesh);
        pieces.Player = player;
        var recycler = scene.Add("Recycler");
        // A trigger 40 wide reaches well past the 12 of the ground on both sides, and reports
        // overlaps without pushing anything.
        recycler.Add(new BoxCollider3D(40, 6, 1) { IsTrigger = true });
        recycler.Add(new Body3D(BodyKind.Kinematic));
        recycler.Add(new CubeSnakeRecycler(player.Node));

        var playing = new CubeSnakePlayingViewController(manager, player);
        // Links the player to the playing view, which did not exist when the player was built.
        player.MagnetStarted = playing.CountDownMagnetMode;
        var over = new CubeSnakeGameOverViewController(manager, player, GameOverPanel.Create());
        GamePanels.Canvas(playing.Parts.Concat(over.Parts));
        var view = scene.Add(new CubeSnakeInGameViewController(manager, playing, over) { Order = 10 });
        view.Node.Add(playing);
        view.Node.Add(over);
    }

    /// <summary>
    /// Finds the point where the camera's line of sight meets the ground: height divided by the
    /// tangent of the pitch is the distance ahead. A camera 10 high pitched at 45 degrees would
    /// look 10 in front of itself. The pitch is in degrees and must not be 0, which has no such
    /// point.
    /// </summary>
    private static Vector3 LookAt()
    {
        var start = CubeSnakeCameraController.StartPosition(Vector3.Zero);
        var reach = start.Y / MathF.Tan(CubeSnakeCameraController.Pitch * MathF.PI / 180);
        return new(0, 0, start.Z + reach);
    }

    /// <summary>
    /// Builds the head alone, with its hidden shield bubble, collider and number, and returns the
    /// controller that the rest of the run is wired to.
    /// </summary>
    private static CubeSnakePlayerController Snake(
        Scene scene,
        CubeSnakeInGameManager manager,
        CubeSnakeCameraController follow,
        Mesh headMesh
    )
    {
        var head = scene.Add("Head");
        var model = head.Add(new MeshRenderer(headMesh));
        GroundShadow.Beneath(head, 1.4f);
        var shield = head.AddChild("Shield").Hidden();
        shield.Add(new MeshRenderer(SnakeModels.Bubble) { CastsShadow = false });
        var part = head.Add(new CubeSnakeBodyPartController(model, shield));
        head.Add(new Body3D(BodyKind.Kinematic));
        // Raised by its own radius, the sphere reaches from the ground to 0.9, the height of a
        // snake part.
        head.Add(new SphereCollider3D(0.45f) { IsTrigger = true, Offset = new(0, 0.45f, 0) });
        var text = CubeSnakeLevelPieces.Number(head, new(0, HeadTextHeight, 0), 1.2f);
        return head.Add(new CubeSnakePlayerController(manager, follow, part, text) { Order = -10 });
    }
}
