/*
 * Wires one level scene by hand, in an order set by who needs whom. Services, effects and pieces
 * come first, then the taxi and the camera rig that follows it, then the views, and last the
 * manager, which takes most of them. The views, the player and the pieces also need the manager,
 * so the views get a function that reads it later, while the player and pieces have it assigned
 * once it exists. InGameView and OverView build the layouts and return their controllers, which
 * Build registers under the view types the manager asks for.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>Builds a level: the camera rig behind the taxi, the pieces, the taxi and the four views of play.</summary>
internal static class BridgeCabInGameScene
{
    /// <summary>
    /// To the right of, above and behind a taxi at the origin, looking at a point 5 units ahead of
    /// it, so the coming platform is in sight.
    /// </summary>
    private static readonly Vector3 CameraAt = new(4.5f, 9, -9);
    private static readonly Vector3 LookAt = new(0, 0, 5);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var rig = scene.Add("CameraRoot");
        var camera = Camera.Perspective(CameraAt, lookAt: LookAt, fieldOfView: 55);
        // Keeping the world pose holds the camera at CameraAt as it joins the rig; from then on,
        // moving the rig carries it along at the same offset.
        camera.Node.SetParent(rig, keepWorldPose: true);
        camera.Far = 95;
        Grating.Around(camera, BridgeCabArt.Border);
        BridgeCabArt.Light();

        var services = scene.Add(new BridgeCabServicesManager());
        var effects = scene.Add(new EffectManager());
        var pieces = scene.Add(new LevelPieces(services, effects));
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, BridgeCab.LoadingScene));
        var confettiRoot = scene.Add("Confetti");
        // One emitter 1.5 to each side of the root, which the manager moves to the finish. ToArray
        // builds them once; a bare query would build new ones on each enumeration.
        var confetti = new[] { -1.5f, 1.5f }.Select(x => BridgeCabArt.Confetti(confettiRoot, new(x, 0, 0))).ToArray();

        var taxi = scene.Add("Taxi").Layered(BridgeCabLayers.Player);
        var renderer = taxi.Add(new MeshRenderer(BridgeCabModels.Taxis[0].FirstMesh));
        // The box is sized from the first taxi's mesh and shifted by the bounds' centre, because
        // the mesh need not be centred on its own origin.
        var bounds = BridgeCabModels.Taxis[0].FirstMesh.Bounds;
        taxi.Add(new BoxCollider3D(bounds.Size.X, bounds.Size.Y, bounds.Size.Z) { Offset = bounds.Center });
        var body = taxi.Add(new Body3D(BodyKind.Kinematic) { Mass = 1 });
        GroundShadow.Beneath(taxi, 1.6f);
        var player = taxi.Add(new PlayerController(services, body, renderer) { Effects = effects });
        var follow = rig.Add(new CameraRootController(() => player, camera.Node));

        // Filled in further down. The lambdas capture the variable, not its present null, so they
        // find the manager as long as they are called after that assignment.
        BridgeCabInGameManager manager = null!;
        // One object goes to both the revive and the end view, so what one records in it the other
        // sees.
        var banked = new BankedCoins();
        var inGame = InGameView(services, views, () => manager);
        var revive = OverView(services, views, () => manager, banked, revive: true);
        var end = OverView(services, views, () => manager, banked, revive: false);
        Ui.Canvas(inGame.Node, revive.Node, end.Node);
        views.Register(ViewType.InGame, inGame);
        views.Register(ViewType.Revive, revive);
        views.Register(ViewType.EndGame, end);

        // The manager needs the in-game view's UpdateTimeText, so it can only be made after the
        // views. The references back to it follow at once, and the player and pieces have no
        // manager until then.
        manager = scene.Add(
            new BridgeCabInGameManager(services, pieces, confettiRoot)
            {
                Player = player,
                Camera = follow,
                Views = views,
                ListLevelConfiguration = BridgeCabLevels.All,
                ConfettiEffects = confetti,
                UpdateTimeText = inGame.UpdateTimeText,
            }
        );
        (player.Manager, player.Camera, pieces.Manager, pieces.Player) = (manager, follow, manager, player);
        // Read afresh on each call, since the manager replaces NextPlatform as the taxi advances.
        effects.NextPlatform = () => manager.NextPlatform;
    }

    /// <summary>
    /// Lays out the play screen and hands its time, coin and level labels to the controller, which
    /// is then the one place that updates them.
    /// </summary>
    private static InGameViewController InGameView(
        BridgeCabServicesManager services,
        RunnerViewManager<ViewType> views,
        Func<BridgeCabInGameManager> manager
    )
    {
        // The buttons are made before the controller that answers them, so their lambdas capture
        // this variable and the return statement fills it. Passing a method of view directly would
        // fail here on null.
        InGameViewController view = null!;
        var level = Ui.Title("第1关", 72, Color.White);
        level.Outline = new(Theme.Ink, 8);
        var time = Ui.Pill("0", Icons.Clock, size: Theme.LargeText);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var top = Ui.Column(16, level, Ui.Row(24, time, coins)).Anchored(Anchor.Top, 0, -140);
        var corner = Ui.Row(
                16,
                Ui.IconButton(Icons.Restart, () => view.OnClickPlayButton()).Named("Restart"),
                Ui.IconButton(Icons.Home, () => view.OnClickHomeButton()).Named("Home")
            )
            .Anchored(Anchor.TopLeft, 60, -60);
        // Starts from the current volume, so a sound switched off earlier shows as off when the
        // level is built again.
        var sound = Ui.Toggle("声音", Audio.Volume > 0, InGameViewController.ToggleMusic)
            .Named("Sound")
            .Anchored(Anchor.TopRight, -60, -200);
        // Building lasts as long as the press, so this button reports down and up separately,
        // where the others report a single click.
        var build = Ui.HoldButton(
                Icons.ArrowUp,
                () => view.OnPointerDownBuildBridgeButton(),
                () => view.OnPointerUpBuildBridgeButton(),
                Theme.Orange,
                size: 240
            )
            .Named("Build");
        var place = Ui.Button("放下桥", () => view.OnClickPlaceBridgeButton(), Icons.ArrowDown, Theme.Green)
            .Sized(320, 150)
            .Named("Place");
        // The hint names the buttons by colour, orange to hold for building and green to lower the
        // bridge, so it must change along with their themes.
        var bottom = Ui.Column(
                16,
                Ui.Pill("按住橙色按钮搭桥，再按绿色按钮放下"),
                Ui.Row(60, Ui.Column(8, build, Ui.Label("按住搭桥", Theme.LargeText)), place)
            )
            .Anchored(Anchor.Bottom, 0, 120);
        var root = Ui.Group(top, corner, sound, bottom).Stretched().Named("IngameView");
        return view = root.Add(new InGameViewController(services, views, manager, time.Label, coins.Label, level));
    }

    /// <summary>
    /// Builds both result screens from one layout. With revive set it offers give up and continue;
    /// otherwise home and play again.
    /// </summary>
    private static OverViewController OverView(
        BridgeCabServicesManager services,
        RunnerViewManager<ViewType> views,
        Func<BridgeCabInGameManager> manager,
        BankedCoins banked,
        bool revive
    )
    {
        OverViewController view = null!;
        var score = Ui.Title("1", 160, Theme.Orange);
        var history = Ui.Label("历史最佳：0", Theme.LargeText);
        var buttons = revive
            ? Ui.Row(
                24,
                Ui.Button("放弃", () => view.OnClickGiveUpButton(), Icons.Close).Named("GiveUp"),
                Ui.Button("继续", () => view.OnClickContinueButton(), Icons.Play, Theme.Orange).Named("Continue")
            )
            : Ui.Row(
                24,
                Ui.Button("主页", () => view.OnClickHomeButton(), Icons.Home).Named("Home"),
                Ui.Button("再玩一次", () => view.OnClickPlayButton(), Icons.Restart, Theme.Orange).Named("Again")
            );
        var title = Ui.Title(revive ? "掉下去了，再来一次？" : "本局结束", 64);
        var panel = Ui.Panel(title, Ui.Label("关卡"), score, history, buttons)
            .Wide(820)
            .Anchored(Anchor.Center, 0, 100);
        var root = Ui.Group(panel).Stretched().Named(revive ? "ReviveView" : "EndGameView");
        // Only the revive view gets a fade group. It also passes null in place of its title below,
        // so the controller can reword the title of the end view alone.
        var fade = revive ? root.Add(new FadeGroup()) : null;
        return view = root.Add(
            new OverViewController(services, views, manager, fade, score, history, banked, revive ? null : title)
        );
    }
}

/// <summary>Puts a node on a collision layer as it is made.</summary>
internal static class NodeLayers
{
    /// <summary>
    /// Returns the same node, so the layer can be set in the middle of a creation chain.
    /// </summary>
    public static Node Layered(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }
}
