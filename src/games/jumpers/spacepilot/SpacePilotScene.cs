/*
 * Puts a whole game scene together in one pass and wires its parts by handing them to each other's
 * constructors. Build sets up the view and the corridor, then the labels, stick and dialogs, and
 * then the one SpacePilotState that the ship, the templates and the controllers share. The order
 * matters, since the ship needs the stick and labels, and the controller needs the ship, the
 * templates and the game-over dialog. Filter glasses change the colours, the background and the
 * scenery along the way.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Builds a game scene: the corridor seen from above, the ship, the stick, and the panels.</summary>
internal static class SpacePilotScene
{
    private const float FieldOfView = 52;
    private const float Border = 32;
    private const float StickSize = 320;
    private const float KnobSize = 130;
    /// <summary>
    /// The gap between the disc and the window's corner: the disc is anchored at 48 + 320 / 2 = 208
    /// both ways.
    /// </summary>
    private const float StickInset = 48;
    /// <summary>
    /// From here to LookAt is 12.5 down and 7.1 forward, so the camera looks down at about 60
    /// degrees and sees more of the corridor ahead than a view from straight above.
    /// </summary>
    private static readonly Vector3 CameraAt = new(0, 12.5f, -5.5f);
    private static readonly Vector3 LookAt = new(0, 0, 1.6f);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var glasses = TrainingScene.Glasses;
        Cameras(glasses);
        Lighting.Current.Shadows = false;
        Lighting.Current.Fog = null;
        Corridor(scene, glasses);

        // The heart nodes and the score label go both to the canvas and to the ship, which
        // switches the hearts off as lives are lost and rewrites the label each frame of play.
        var (lives, score) = (Lives(glasses), Ui.Label("0", 88, Color.White));
        Color? action = glasses == Glasses.None ? Theme.Orange : null;
        var (disc, joystick) = Joystick();

        var (over, best, latest) = GameOver(action);
        // The dialog's buttons need the pause manager, and the manager needs the dialog. The
        // lambdas capture this variable, not its value, so they see the manager assigned further
        // down; calling one before that would fail on null.
        SpacePilotPauseManager pause = null!;
        var pausePanel = PausePanel(() => pause, action);
        var pauseButton = Ui.IconButton(Icons.Pause, () => pause.PauseGame()).Anchored(Anchor.TopRight, -120, -120);
        Ui.Canvas(
            "UI",
            0,
            Ui.Row(lives).Anchored(Anchor.TopLeft, 150, -110),
            score.Anchored(Anchor.Top, 0, -220),
            pauseButton,
            pausePanel,
            over
        );
        // In the window's corner, clear of the corridor where the ship flies.
        GamePanels.Canvas(disc.Anchored(Anchor.BottomLeft, StickInset + StickSize / 2, StickInset + StickSize / 2));
        // One instance for the whole scene. A part given another one would miss pauses, the end of
        // the game and changes of speed.
        var state = new SpacePilotState();
        pause = scene.Add(new SpacePilotPauseManager(state, pausePanel));

        // The ship starts at z -3, inside the range of -5 to 5 that SpacePilotPlayerManager holds
        // it to.
        var ship = Ship(scene, lives, joystick, score, state);
        var templates = new SpacePilotTemplates(state);

        var controller = scene.Add("Game");
        // The templates are passed as functions, not nodes, so nothing is built here and each call
        // makes a new thing. Door takes a side, 1 for the right and -1 for the left, which is why
        // it is wrapped in a lambda.
        controller.Add(
            new SpacePilotGameController(
                new(
                    [() => templates.Door(1)],
                    [() => templates.Door(-1)],
                    [templates.TwinDoor],
                    [templates.Laser],
                    [templates.Lamps, templates.Pipes, templates.Planet],
                    SpacePilotArt.LevelAdvance,
                    SpacePilotArt.GameOver,
                    over,
                    ship,
                    best,
                    latest
                ),
                state
            )
        );
        // The life-ups have a controller of their own, timed by the play time in the shared state.
        scene.Add(new SpacePilotHelperController(state, [templates.LifeUp]));
        scene.Add(SoundSource.Looping(SpacePilotArt.Music, volume: 0.35f));
    }

    /// <summary>
    /// Without glasses a grating fills the border round the view; with them the view has a plain
    /// black background and the dark look.
    /// </summary>
    private static void Cameras(Glasses glasses)
    {
        var camera = Camera.Perspective(CameraAt, LookAt, FieldOfView);
        if (glasses == Glasses.None)
        {
            camera.Background = SpacePilotArt.Space;
            Grating.Around(camera, new(Border, Border));
        }
        else
        {
            Ui.UseDarkLook();
            camera.Background = Color.Black;
        }
    }

    /// <summary>The stick's disc, to be anchored, and the stick that reads it.</summary>
    private static (RoundedBox Disc, VirtualJoystick Stick) Joystick()
    {
        var knob = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(KnobSize);
        // Opaque, so that no see-through grey lies over the tinted ship beneath it.
        var disc = Ui.Box(Color.Hex(0x4A4A4A), RoundedBox.FullyRound)
            .Sized(StickSize)
            .With(knob.Anchored(Anchor.Center));
        // The stick sits on the disc but is given the knob's node, whose position the ship later
        // reads as the direction to fly.
        var joystick = disc.Node.Add(new VirtualJoystick(knob.Node));
        return (disc, joystick);
    }

    /// <summary>
    /// The labels are returned beside the dialog that holds them, because the game controller is
    /// given them separately.
    /// </summary>
    private static (Dialog Over, Label Best, Label Latest) GameOver(Color? action)
    {
        var (best, latest) = (Ui.Label(SpacePilotGameController.BestPrefix + 0, 48), Ui.Label("0", 96));
        var over = Ui.Dialog(
                "游戏结束",
                latest,
                best,
                Ui.Row(
                    Ui.Button("菜单", SpacePilotGameController.ClickOnMenuButton, Icons.Home),
                    Ui.Button("再玩一次", SpacePilotGameController.ClickOnRestartButton, Icons.Restart, action)
                )
            )
            .Hidden();
        return (over, best, latest);
    }

    /// <param name="pause">Read when a button is pressed, by which time the scene has made it.</param>
    private static Dialog PausePanel(Func<SpacePilotPauseManager> pause, Color? action) =>
        Ui.Dialog(
                "暂停",
                Ui.Toggle("声音", isOn: Audio.Volume > 0, changed: SpacePilotPauseManager.ToggleMusic),
                Ui.Row(
                    Ui.Button("菜单", SpacePilotGameController.ClickOnMenuButton, Icons.Home),
                    Ui.Button("重玩", SpacePilotGameController.ClickOnRestartButton, Icons.Restart),
                    Ui.Button("继续", () => pause().ResumeGame(), Icons.Play, action)
                )
            )
            .Hidden();

    private static Node Ship(Scene scene, Node[] lives, VirtualJoystick joystick, Label score, SpacePilotState state)
    {
        // The half turn about y reverses the ship's own x and z; SpacePilotPlayerManager negates
        // the knob's direction to suit, so the two must change together.
        var ship = scene.Add("Ship").At(0, SpacePilotPlayerManager.Height, -3).Turned(0, 180, 0);
        var look = ship.AddChild("Hull")
            .Add(new MeshRenderer(SpacePilotArt.Ship, new Material { Color = SpacePilotArt.Hull }));
        // Added before the SpacePilotPlayerManager, which looks for a collider on this same node
        // and listens to its TriggerEntered.
        ship.Add(new BoxCollider3D(0.7f, 0.3f, 0.9f) { IsTrigger = true });
        ship.Add(new Body3D(BodyKind.Kinematic));
        ship.Add(
            new SpacePilotPlayerManager(state, lives, joystick, score, look, SpacePilotArt.Eat, SpacePilotArt.Hit)
        );
        return ship;
    }

    /// <summary>Red hearts, or white ones that both eyes see alike through filter glasses.</summary>
    private static Node[] Lives(Glasses glasses) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ =>
                    glasses == Glasses.None
                        ? Ui.Picture("red-heart", 80).Node
                        : Ui.Icon(Icons.Heart, 80, Color.White).Node
                ),
        ];

    private static void Corridor(Scene scene, Glasses glasses)
    {
        // With glasses the rails are a neutral grey and unlit, so that lighting does not vary
        // their shade.
        var grey = glasses == Glasses.None ? Color.Hex(0x5B6478) : Color.Hex(0x6A6A6A);
        foreach (var side in new[] { -1, 1 })
            scene
                .Add("Rail")
                .At(side * 3.55f, 0.2f, 12)
                .Add(
                    new MeshRenderer(SpacePilotArt.Rail, new Material { Color = grey, Lit = glasses == Glasses.None })
                );
        // The tinted floor is left out with glasses, so the rails then stand on the black
        // background.
        if (glasses == Glasses.None)
            scene
                .Add("Floor")
                .At(0, -0.2f, 12)
                .Add(
                    new MeshRenderer(
                        SpacePilotArt.Floor,
                        new Material { Color = Color.Hex(0x26335C), Texture = Tiles.Checker.Texture }
                    )
                );
    }
}
