namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Builds a game scene: the floor seen from straight above, the player's ball, the templates and the panels.</summary>
internal static class Dodge3DScene
{
    /// <summary>The ball's middle lies at the pointer's depth below the camera, so that it rolls under the point it follows.</summary>
    private const float CameraHeight = PlayerBall.Height + PlayerBall.PointerDepth;

    private const float WindowFieldOfView = 84;
    private const float HeadsetFieldOfView = 62;
    private const float WindowCameraZ = -0.8f;
    private const float HeadsetCameraZ = -0.6f;
    private const float Border = 32;
    private const float RailX = Dodge3DArt.FloorWidth / 2 + 0.2f;
    private const float PlayerStartZ = -3;
    private const float ShadowWidth = 1.1f;
    private const float Margin = 48;

    /// <summary>
    /// In a headset the floor fills each eye, so the score stands in its top left corner, in the strip beyond the
    /// ball's reach and level with the course timer.
    /// </summary>
    private const float HeadsetScoreInset = 16;

    /// <summary>The dialogs' black rim through the glasses, in canvas pixels.</summary>
    private const float TintedDialogRim = 8;

    public static void Build(Scene scene)
    {
        var name = scene.Name;
        var isVr = GameFlow.IsVr;
        scene.IsPortrait = !isVr;
        var set = Dodge3DArt.For(name);
        var tinted = DodgeLook.IsRedGreen(name);
        Cameras(set, tinted, isVr);
        Lighting.Current.Shadows = false;
        Lighting.Current.Fog = null;
        Ground(scene, set, tinted);

        var source = scene.Add(new SoundSource());
        var state = new Dodge3DState();
        Dodge3DController controller = null!;
        var hud = Panels(tinted, isVr, () => controller);
        var (player, look) = Player(scene, set, tinted, hud.Score, state);
        var homeLine = HomeLine(scene, set, tinted);
        controller = scene
            .Add("Game")
            .Add(
                new Dodge3DController(
                    new(
                        [
                            .. Enumerable
                                .Range(0, MazePieces.All.Count)
                                .Select(index => (Func<Node>)(() => Maze(set, index, state))),
                        ],
                        [.. set.Balls.Select(mesh => (Func<Node>)(() => EnemyBall(mesh, tinted, state)))],
                        hud.Over,
                        hud.Pause,
                        player,
                        look,
                        hud.Latest,
                        hud.Best,
                        hud.Toggle,
                        source,
                        Dodge3DArt.LevelAdvance,
                        Dodge3DArt.GameOver
                    ),
                    state
                )
            );
        controller.Node.Add(
            new Hooks { WhenStarted = () => homeLine.Active = state.GameMode == Dodge3DController.SurvivalMode }
        );
        GamePanels.SoundButtons(Dodge3DArt.Click);
    }

    /// <summary>The score, the game-over panel and, outside a headset, the pause panel and its button.</summary>
    private sealed record Hud(Label Score, Label Latest, Label Best, Toggle Toggle, Dialog Over, Dialog? Pause);

    private static void Cameras(Dodge3DArt.Set set, bool tinted, bool isVr)
    {
        var at = new Vector3(0, CameraHeight, isVr ? HeadsetCameraZ : WindowCameraZ);
        var lookAt = at.WithY(0);
        if (isVr)
        {
            TrainingScene.Perspective(at, lookAt, HeadsetFieldOfView).Background = null;
            // Two views to draw: their edges go unsmoothed, so that a frame keeps to its time.
            Display.Quality = Quality.Low;
            return;
        }
        var camera = Camera.Perspective(at, lookAt, WindowFieldOfView);
        if (tinted)
        {
            Ui.UseDarkLook();
            camera.Background = Color.Black;
        }
        else
        {
            camera.Background = set.Backdrop;
            Grating.Around(camera, new(Border, Border));
        }
    }

    /// <param name="controller">Read when a button is pressed, by which time the scene has made it.</param>
    private static Hud Panels(bool tinted, bool isVr, Func<Dodge3DController> controller)
    {
        var score = Ui.Title("0", 96, Color.White);
        // Through the glasses a black rim, since a coloured one would show to both eyes in part, and the score's white
        // edge would blend into the tinted blocks that pass under it.
        score.Outline = new(tinted ? Color.Black : Theme.Ink, 6);
        var (latest, best) = (Ui.Title("0", 96), Ui.Label(Dodge3DController.BestPrefix + 0, 48));
        var toggle = GamePanels.SoundToggle(true, _ => controller().ButtonAudio());
        var over = GamePanels.Popup(
            "游戏结束",
            latest,
            best,
            isVr
                ? Ui.Label("马上重新开始")
                : Ui.Row(
                    Ui.Button("菜单", Dodge3DController.ClickOnMenuButton, Icons.Menu),
                    Ui.Button(
                        "再玩一次",
                        Dodge3DController.ClickOnRestartButton,
                        Icons.Restart,
                        tinted ? null : Theme.Orange
                    )
                )
        );
        var pause = isVr
            ? null
            : GamePanels.Pause(
                [toggle],
                resume: () => controller().ResumeGame(),
                restart: Dodge3DController.ClickOnRestartButton,
                menu: Dodge3DController.ClickOnMenuButton,
                stopsTime: false
            );
        // A grey rim over the tinted blocks would blend into a colour that both lenses pass in part.
        if (tinted)
        {
            foreach (var dialog in new[] { over, pause }.OfType<Dialog>())
                dialog.Panel.Border = new(Color.Black, TintedDialogRim);
        }
        GamePanels.Canvas(
            isVr
                ? score.Anchored(Anchor.TopLeft, Margin, -HeadsetScoreInset)
                : score.Anchored(Anchor.Top, 0, -Margin * 2),
            isVr
                ? null
                : GamePanels.PauseButton(() => controller().PauseGame()).Anchored(Anchor.TopLeft, Margin, -Margin)
        );
        return new(score, latest, best, toggle, over, pause);
    }

    private static (Node Player, MeshRenderer Look) Player(
        Scene scene,
        Dodge3DArt.Set set,
        bool tinted,
        Label score,
        Dodge3DState state
    )
    {
        var player = scene.Add("Player").At(0, PlayerBall.Height, PlayerStartZ);
        var look = player.AddChild("Look").Add(new MeshRenderer(set.Player, new Material()));
        look.Node.Add(new BallRoll(Dodge3DArt.BallRadius));
        if (!tinted)
            GroundShadow.Beneath(player, ShadowWidth, groundY: 0);
        player.Add(new SphereCollider3D(Dodge3DArt.BallRadius));
        // Moved by hand, never by physics, yet it meets the walls and the balls it touches.
        var body = player.Add(new Body3D { GravityScale = 0, Frozen = Freeze.All });
        player.Add(new PlayerBall(body, score, state));
        return (player, look);
    }

    private static void Ground(Scene scene, Dodge3DArt.Set set, bool tinted)
    {
        var middle = (Dodge3DArt.FloorFrom + Dodge3DArt.FloorTo) / 2;
        // Each eye of a headset draws the floor, so there it goes without its texture.
        if (!tinted)
            scene
                .Add("Floor")
                .At(0, 0, middle)
                .Add(new MeshRenderer(Dodge3DArt.Floor, GameFlow.IsVr ? set.PlainFloor : set.Floor));
        // Through the glasses the frame is white, which both eyes see whole.
        var rail = new Material { Color = tinted ? Color.White : set.Rail, Lit = !tinted };
        foreach (var side in new[] { -1, 1 })
            scene.Add("Rail").At(side * RailX, 0.3f, middle).Add(new MeshRenderer(Dodge3DArt.Rail, rail));
        // The far end is a tunnel's mouth, which hides the things that come until they roll out from under it.
        scene
            .Add("Tunnel")
            .At(0, Dodge3DArt.TunnelHeight, Dodge3DArt.TunnelZ)
            .Add(
                new MeshRenderer(Dodge3DArt.Tunnel, tinted ? new Material { Color = Color.Black, Lit = false } : rail)
            );
    }

    /// <summary>The line behind the player that no enemy ball may cross; shown in the survival mode.</summary>
    private static Node HomeLine(Scene scene, Dodge3DArt.Set set, bool tinted)
    {
        var line = scene.Add("HomeLine").At(0, 0.02f, -6.5f);
        line.Add(
            new MeshRenderer(
                Dodge3DArt.HomeLine,
                new Material { Color = tinted ? Color.White : Theme.Red, Lit = !tinted }
            )
            {
                CastsShadow = false,
            }
        );
        line.Active = false;
        return line;
    }

    private static Node Maze(Dodge3DArt.Set set, int index, Dodge3DState state)
    {
        var piece = MazePieces.All[index];
        var node = new Node("Maze" + piece.Name);
        node.Add(new MeshRenderer(set.Pieces[index], Dodge3DArt.WallMaterial));
        foreach (var row in piece.Rows)
        foreach (var (x, width) in MazePieces.Walls(row))
            node.AddChild(PlayerBall.MazeChildName)
                .At(x, 0, row.Z)
                .Add(new BoxCollider3D(width, MazePieces.WallHeight, MazePieces.RowDepth));
        node.Add(new Body3D(BodyKind.Kinematic));
        node.Add(new ObjectMover(state));
        return node;
    }

    private static Node EnemyBall(Mesh mesh, bool tinted, Dodge3DState state)
    {
        var node = new Node(PlayerBall.EnemyBallName);
        node.AddChild("Look").Add(new MeshRenderer(mesh)).Node.Add(new BallRoll(Dodge3DArt.BallRadius));
        if (!tinted)
            GroundShadow.Beneath(node, ShadowWidth, groundY: 0);
        node.Add(new SphereCollider3D(Dodge3DArt.BallRadius));
        node.Add(new Body3D(BodyKind.Kinematic));
        node.Add(new RollingBall(state));
        return node;
    }
}
