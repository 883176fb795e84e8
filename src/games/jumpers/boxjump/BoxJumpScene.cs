namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>Builds the scene: a meadow of boxes seen from above and behind, inside a border of grating.</summary>
internal static class BoxJumpScene
{
    /// <summary>Impulse a second of holding: a third of a second jumps over the nearest gap, a second and a half the farthest.</summary>
    public const float Factor = 3.3f;

    /// <summary>The farthest box lies this far ahead, so that it stays in the narrow upright view.</summary>
    public const float MaxDistance = 4;

    private const float FieldOfView = 46;
    private const float Border = 32;
    private const float FogStart = 20;
    private const float FogEnd = 42;
    private const float FootRadius = 0.02f;
    private const float Friction = 1;
    private const float PopUpSize = 72;

    // Half-way along both ways a box may lie, from high enough that a far box is in view too.
    private static readonly Vector3 LookAhead = new(1.6f, 0, 1.6f);
    private static readonly Vector3 CameraOffset = LookAhead + new Vector3(-6.1f, 12.3f, -6.1f);
    private static readonly Vector3 TorsoSize = new(0.1f, 0.22f, 0.1f);
    private static readonly Vector3 TorsoCentre = new(0, 0.19f, 0);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Perspective(CameraOffset, LookAhead, FieldOfView);
        camera.Far = FogEnd;
        Grating.Around(camera, new(Border, Border));
        var light = Lighting.Current;
        light.Outdoors(BoxJumpArt.Sky, BoxJumpArt.Horizon, FogStart, FogEnd);
        light.Shadows = false;

        Meadow(scene);
        var stage = Box(BoxJumpArt.Boxes[0]);
        stage.Name = "Stage";
        stage.Get<MeshRenderer>()!.Material.Color = Color.Hex(0xFF8A3D);

        var popUp = Ui.Label("", PopUpSize, Color.Black.WithAlpha(0));
        Ui.Canvas("Score", 0, popUp.Floating());
        var (side, over, menu) = (GameSidePanel.Create(), GameOverPanel.Create(), GameStartPanel.Create());

        var player = scene.Add("Player");
        player.Add(new Body3D { Mass = 1, Frozen = Freeze.Rotation });
        player.Add(new SphereCollider3D(FootRadius) { Offset = new(0, FootRadius, 0), Friction = Friction });
        player.Add(new BoxCollider3D(TorsoSize) { Offset = TorsoCentre, Friction = Friction });
        var figure = player.AddChild("Figure");
        var body = figure.AddChild("Body").Scaled(BoxJumpPlayer.RestBodyScale);
        body.Add(new MeshRenderer(BoxJumpArt.Body, new Material()));
        var head = figure.AddChild("Head").At(0, BoxJumpPlayer.RestHeadHeight, 0);
        head.Add(new MeshRenderer(BoxJumpArt.Head, new Material()));
        var particle = player.AddChild("Charge").Hidden();
        particle.Add(BoxJumpArt.ChargeSparks());

        player.Add(
            new BoxJumpPlayer(
                new(
                    Factor,
                    stage,
                    () => Box(BoxJumpArt.Boxes[0]),
                    [.. BoxJumpArt.Boxes.Select(mesh => (Func<Node>)(() => Box(mesh)))],
                    particle,
                    head,
                    body,
                    figure,
                    popUp,
                    side,
                    menu,
                    over,
                    BoxJumpArt.ReadyGo,
                    BoxJumpArt.Landed,
                    BoxJumpArt.Lost
                )
                {
                    MaxDistance = MaxDistance,
                }
            )
        );
        scene.Add(SoundSource.Looping(BoxJumpArt.Music, volume: 0.4f));
    }

    private static Node Box(Mesh mesh)
    {
        var box = new Node("Box").At(0, BoxJumpPlayer.RestBoxHeight, 0);
        box.LocalScale = new(1, BoxJumpPlayer.RestBoxScale, 1);
        box.Add(new MeshRenderer(mesh, new Material()));
        box.Add(new BoxCollider3D(Vector3.One) { Friction = Friction });
        return box;
    }

    /// <summary>The ground under the whole run: any miss lands on it.</summary>
    private static void Meadow(Scene scene)
    {
        var middle = BoxJumpArt.GroundSize / 2 - 20;
        var ground = scene.Add("Ground").At(middle, -1, middle);
        ground.Add(new BoxCollider3D(BoxJumpArt.GroundSize, 1, BoxJumpArt.GroundSize));
        ground
            .AddChild("Grass")
            .At(0, 0.5f, 0)
            .Add(new MeshRenderer(BoxJumpArt.Ground, new Material { Texture = Tiles.Grass.Texture }));
    }
}
