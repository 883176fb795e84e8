/*
 * Build assembles the flight from the outside in: camera, light and fog, then the player and its
 * manager, then the tunnel and the controls. Objects receive each other through their
 * constructors, which fixes much of the order. The buttons call the manager, and it passes
 * steering and firing on to the plane's controller.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Builds a flight: the plane, the tunnel round it, and the buttons to hold.</summary>
internal static class FlightScene
{
    private const float FieldOfView = 62;
    private const float CameraBehind = 4.8f;
    private const float DestroyBoxBehind = 10;
    private const float FogStart = 25;

    /// <summary>Where the tunnel may end, seen from the camera, just before the next segment is laid.</summary>
    private const float FogEnd = TunnelBuilder.CreateDistInStart - TunnelBuilder.SegmentLength + CameraBehind;
    private const float SteerSize = 216;
    private const float SteerInset = 60;

    /// <summary>Smaller than the plane looks, so that a graze with a wing tip is forgiven.</summary>
    public static readonly Vector3 HitBox = new(0.9f, 0.4f, 0.9f);

    /// <summary>Nearer to the axis than any obstacle reaches.</summary>
    private static readonly Vector3 Eye = new(0, -1.2f, -CameraBehind);
    private static readonly AudioClip Music = Tunes.For(EndlessPlane.GameScene, Mood.Racing);

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(Eye, lookAt: new(0, -3.2f, 10), FieldOfView);
        (camera.Background, camera.Far) = (TunnelArt.Air, FogEnd);
        Grating.Around(camera, Grating.WideBorder);
        var light = Lighting.Current;
        light.Indoors();
        (light.Ambient, light.Sun) = (new(0.88f, 0.88f, 0.9f), new(0.26f, 0.25f, 0.22f));
        // The fog ends at the camera's far plane and has the background's colour, so geometry is
        // cut off only where the fog already hides it.
        light.Fog = new(TunnelArt.Air, FogStart, FogEnd);

        var controller = scene.Add("Flight");
        // The player takes the sounds and the shake, and the manager below takes the player. The
        // link back from player to manager is made later, in Begin.
        var player = Player(scene, controller.Add<PlaneSounds>(), camera.Node.Add<CameraShake>());
        var game = controller.Add(new FlightManager(player));

        // The roll turns the rig and the bend tilts the camera inside it, so neither undoes the other.
        scene.Add(new CameraRig(player)).With(camera);
        scene.Add(new TunnelBend(camera) { CanUpdate = true });

        var tunnel = scene.Add(new TunnelBuilder(player));
        TunnelSegments.Empty(TunnelArt.BlueWall).Under(tunnel).At(0, 0, -TunnelBuilder.SegmentLength);
        // It starts 10 units behind the plane and so 5.2 behind the camera, where segments are
        // already out of view.
        scene.Add(new SegmentRemover()).At(0, 0, -DestroyBoxBehind).Node.Add(new TunnelFollow(player));
        scene.Add(SoundSource.Looping(Music, volume: 0.45f));
        AddControls(game);
    }

    private static PlaneController Player(Scene scene, PlaneSounds sounds, CameraShake shake)
    {
        var player = scene.Add("Player");
        // Must be added before the controller, whose OnCreate requires a body on this node.
        player.Add(new Body3D(BodyKind.Kinematic));
        // The parent stays on the axis, so turning the parent alone carries the plane round the
        // wall.
        var plane = player.AddChild("plane").At(0, -TunnelSegments.FlightRadius);
        plane.Add(new BoxCollider3D(HitBox) { IsTrigger = true });
        var planePoint = plane.AddChild("PlanePoint");
        // The bobbing moves only this inner node with its model and vapour trails. The collider
        // and the muzzles belong to the plane node, so hits and shots are not affected by it.
        planePoint.TweenLocalY(0.08f, 0.8f).Eased(Ease.InOutSine).PingPong();
        foreach (var side in (float[])[-1, 1])
            planePoint
                .AddChild("Vapour")
                .At(side * 1.05f, 0.03f, -0.1f)
                .Add(new TrailRenderer(width: 0.07f, seconds: 0.22f));
        // The muzzles sit 0.45 to each side and 0.8 ahead of the plane's centre, and being its
        // children they turn with the roll.
        Node Muzzle(float x) => plane.AddChild("FirePoint").At(x, 0, 0.8f);
        return player.Add(
            new PlaneController(plane, sounds, shake)
            {
                PlanePoint = planePoint,
                FirePoint = [Muzzle(-0.45f), Muzzle(0.45f)],
            }
        );
    }

    private static void AddControls(FlightManager game)
    {
        // These boxes are created by the manager, which also updates them; here they are only
        // placed.
        GamePanels.Side([game.ScoreText, game.CoinText, game.BulletCountText]);
        GamePanels.Canvas(
            Hold("Left", Icons.ArrowLeft, "左 A", game.SlideL, game.SlideOff, Theme.Blue)
                .Anchored(Anchor.BottomLeft, SteerInset, Theme.Margin),
            Ui.Column(
                    Hold("Fire", Icons.Target, "开火 空格", game.FireOn, game.FireOff, Theme.Orange),
                    Hold("Right", Icons.ArrowRight, "右 D", game.SlideR, game.SlideOff, Theme.Blue)
                )
                .Anchored(Anchor.BottomRight, -SteerInset, Theme.Margin),
            GamePanels.PauseButton(game.ButtonPause).Anchored(Anchor.TopRight, -124, -170)
        );
    }

    private static Node Hold(string name, Sprite icon, string caption, Action pressed, Action released, Color color) =>
        Ui.Column(
            8,
            Ui.HoldButton(icon, pressed, released, color, SteerSize).Named(name),
            Ui.Pill(caption, size: Theme.SmallText)
        );
}
