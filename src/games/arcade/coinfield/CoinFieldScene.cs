/*
 * Assembles the whole scene in code, with Build as the way in. Build sets up camera and light,
 * lays out the meadow, and adds the tagged controller node with its sound source, which other
 * components look up by tag. The HUD and panels come next, because the game controller takes them
 * when it is made. Buttons reach the game through components on their own nodes, which are hooked
 * to Clicked. The start panel is the only one opened here, and it holds time still until the
 * player begins.
 */
using Lumora.Games.Arcade.Kits.Panels;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>Builds the scene: a fenced patch of sand in a meadow seen from above and in front, and its panels.</summary>
internal static class CoinFieldScene
{
    /// <summary>
    /// The banner's animator registers its clip under this name, so code that plays the clip should
    /// use the constant.
    /// </summary>
    public const string LevelUpClip = "LevelUp";
    public const string HowTo = "按住屏幕，小朋友就走过去捡金币，躲开小怪物";

    private const float FieldOfView = 46;
    /// <summary>
    /// From here to LookAt the view drops 11.5 over a horizontal 9.5, a downward tilt of about 50
    /// degrees.
    /// </summary>
    private static readonly Vector3 CameraAt = new(0, 11.5f, -7.6f);
    private static readonly Vector3 LookAt = new(0, 0, 1.9f);
    private static readonly Vector3 StartAt = new(0, 0, 1);
    private static readonly Vector3 PikoAt = new(-7.6f, 0, 7.4f);
    private const float Margin = 48;
    private const float ProgressWidth = 420;
    private const float ProgressHeight = 44;
    private const float IconSize = 120;
    /// <summary>
    /// Shared by the label's clip, its last key and its removal time, so the label goes just as it
    /// has shrunk to nothing.
    /// </summary>
    private const float ReadyGoSeconds = 1.4f;

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(CameraAt, LookAt, FieldOfView);
        camera.Background = CoinFieldArt.Sky;
        Grating.Around(camera, Grating.WideBorder);
        // With these shadows off, Piko's comes from GroundShadow in Meadow.
        Lighting.Current.Shadows = false;
        Lighting.Current.Fog = null;
        Meadow(scene);

        // The tag is how items, one-off sounds and the restart button find their SoundSource by
        // default, and how the dying player's GameOver message is addressed. The source therefore
        // has to sit on this same node.
        var controllerNode = scene.Add("Controller").Tagged(CoinFieldGameController.Tag);
        controllerNode.Add(
            new SoundSource(CoinFieldArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 1,
            }
        );
        CoinFieldGameController controller = null!;

        // Made ahead of the HUD because two owners need it: Hud places it in the coin gauge, and
        // the controller gets it as ScoreText.
        var score = Ui.Label("0", 64);
        var (progress, hud) = Hud(score, out var icons);
        var levelUp = LevelUpBanner();
        var pause = PausePanel();
        var over = GameOverPanel();
        StartPanel();

        // The icons are passed by position, so their order here has to match the order in which
        // Hud fills the array: star, bolt, mushroom.
        controller = controllerNode.Add(
            new CoinFieldGameController(
                CoinFieldTemplates.Player,
                CoinFieldTables.Levels,
                CoinFieldTables.Items,
                CoinFieldTables.Enemies,
                CoinFieldTables.Powerups(icons[0], icons[1], icons[2])
            )
            {
                StartPosition = scene.Add("StartPosition").At(StartAt),
                ScoreText = score,
                ProgressCanvas = progress,
                GameCanvas = hud,
                PauseCanvas = pause,
                GameOverCanvas = over,
                LevelUpCanvas = levelUp,
                ReadyGoEffect = () => ReadyGo(hud),
                SoundLevelUp = CoinFieldArt.LevelUpClip,
                SoundGameOver = CoinFieldArt.GameOverClip,
            }
        );
        scene.Add(new CoinFieldPlaySound(CoinFieldArt.StartClip) { PlayDelay = 0.2f });
        GamePanels.SoundButtons(CoinFieldArt.Click);
    }

    private static void Meadow(Scene scene)
    {
        // Placed 0.02 below the field's node, so that grounds modelled at the same height do not
        // flicker through each other where they overlap.
        scene.Add("Meadow").At(0, -0.02f, 6).Add(new MeshRenderer(CoinFieldArt.Meadow, CoinFieldArt.MeadowLook));
        scene.Add("Field").At(0, 0, 2).Add(new MeshRenderer(CoinFieldArt.Floor, CoinFieldArt.FloorLook));
        scene.Add("Fence").Add(new MeshRenderer(CoinFieldArt.Fence));
        scene.Add("Scenery").Add(new MeshRenderer(CoinFieldArt.Scenery));

        // Piko watches from the corner, hopping now and then.
        var piko = scene.Add("Piko").At(PikoAt);
        piko.Rotation = Quaternion.Around(Vector3.Up, 150);
        // The clips move this child in local space, so the parent keeps its place in the corner
        // and its turn of 150 degrees while the figure hops and spins.
        var look = piko.AddChild("Look");
        look.Add(new MeshRenderer(CoinFieldArt.Piko));
        var animation = piko.Add(new Animator());
        // Hop and Spin name Bob as their Next because CoinFieldIdleAnimation does not restart the
        // idle after a random clip; renaming the idle means changing both. Hello needs no Next, as
        // the intro starts the idle itself. Each clip ends in the pose it began with, Spin by
        // turning a full 360 degrees, so the change of clip does not jump.
        piko.Add(
            new CoinFieldIdleAnimation(animation)
            {
                FirstAnimation = new AnimationClip("Hello", 0.8f).Position(
                    look,
                    (0, Vector3.Zero),
                    (0.4f, new(0, 0.6f, 0)),
                    (0.8f, Vector3.Zero)
                ),
                IdleAnimation = new AnimationClip("Bob", 1.6f, loops: true).Scale(
                    look,
                    (0, Vector3.One),
                    (0.8f, new(1.05f, 0.95f, 1.05f)),
                    (1.6f, Vector3.One)
                ),
                RandomAnimations =
                [
                    new AnimationClip("Hop", 0.9f) { Next = "Bob" }.Position(
                        look,
                        (0, Vector3.Zero),
                        (0.3f, new(0, 0.8f, 0)),
                        (0.6f, Vector3.Zero),
                        (0.75f, new(0, 0.3f, 0)),
                        (0.9f, Vector3.Zero)
                    ),
                    new AnimationClip("Spin", 1) { Next = "Bob" }.Value(
                        degrees => look.LocalRotation = Quaternion.Around(Vector3.Up, degrees),
                        Curve.Linear((0, 0), (1, 360))
                    ),
                ],
            }
        );
        GroundShadow.Beneath(piko, 1.2f);
    }

    /// <summary>The score, the level bar, the pause button and the power-up clocks.</summary>
    private static (Image Progress, Node Hud) Hud(Label score, out Image[] icons)
    {
        var progress = new Node("Progress")
            .Sized(ProgressWidth, ProgressHeight)
            .Add(
                new Image(Shapes.Square)
                {
                    Color = Theme.Green,
                    FillDirection = FillDirection.Right,
                    Fill = 0,
                }
            );
        // Only the bar's Image is handed back, so the level number is reached through its node,
        // under the name Text.
        Ui.Label("1", 34, Color.White).Named("Text").Under(progress.Node).Stretched();
        var track = new Node("Track").Sized(ProgressWidth, ProgressHeight);
        track.Add(new RoundedBox(Theme.Ink.WithAlpha(0.35f), ProgressHeight / 2));
        // The bar is inset by 6 on each side, which leaves the dark track showing as a rim around
        // the green fill.
        progress.Node.Under(track).Stretched(new(6, 6));
        // The callback is empty because the real handler lives in a component on the button's
        // node, which must exist first; it is hooked to Clicked below.
        var pauseButton = GamePanels.PauseButton(() => { });
        var pauseFunction = pauseButton.Node.Add(
            new CoinFieldButtonFunction { MouseDownFunction = "Pause", Parameter = 1 }
        );
        pauseButton.Clicked += pauseFunction.ExecuteMouseDown;
        // Build reads these by index, so a new or moved icon also needs a change in the call to
        // CoinFieldTables.Powerups.
        icons =
        [
            PowerupIcon(CoinFieldArt.StarPicture, Theme.Orange),
            PowerupIcon(CoinFieldArt.BoltPicture, Theme.Blue),
            PowerupIcon(CoinFieldArt.MushroomPicture, Theme.Red),
        ];
        var caption = Ui.Label("关卡", 34, Color.White);
        caption.Outline = new(Theme.Ink);
        var canvas = GamePanels.Canvas(
            pauseButton.Anchored(Anchor.TopLeft, Margin, -Margin),
            Ui.Column(GamePanels.Gauge(CoinFieldArt.CoinPicture, score), Ui.Row(caption, track))
                .Anchored(Anchor.Top, 0, -Margin / 2),
            Ui.Column([.. icons]).Anchored(Anchor.Left, Margin, 0)
        );
        return (progress, canvas.Node);
    }

    /// <summary>A picture in a ring that empties as the power-up's time runs out.</summary>
    private static Image PowerupIcon(Sprite picture, Color colour)
    {
        // The coloured circle is the clock, and its Image is what is returned, so lowering its
        // Fill empties the ring.
        var ring = new Node("Powerup")
            .Sized(IconSize)
            .Add(
                new Image(Shapes.Circle)
                {
                    Color = colour,
                    FillDirection = FillDirection.Clockwise,
                    Fill = 1,
                }
            );
        // Inset by 10, the white disc is 100 wide on a circle of 120 and leaves a rim of 10; the
        // picture, 80 wide, fits inside it.
        Ui.Box(Color.White, IconSize / 2).Under(ring.Node).Stretched(new(10, 10));
        Ui.Picture(picture, IconSize - 40).Under(ring.Node).Anchored(Anchor.Center);
        return ring;
    }

    private static Node LevelUpBanner()
    {
        var banner = Ui.Column(Ui.Picture(CoinFieldArt.StarPicture, 140), Ui.Title("关卡 1", 88).Named("Text"))
            .Padded(60, 30)
            .Node;
        banner.Add(new RoundedBox(Color.White) { Shadow = 16 });
        // The banner's canvas is not closed or removed here; scale alone hides it, from the start
        // and between levels.
        banner.Scaled(0);
        // LevelUpClip swells to 1.15 at 0.25 seconds, settles at 0.4, holds until 1.5 and is gone
        // at 1.8. Its Next is Hidden, which keeps the scale at zero, so the banner can be played
        // again for a later level.
        banner.Add(
            new Animator(
                new AnimationClip("Hidden", 1, loops: true).Scale(banner, (0, Vector3.Zero), (1, Vector3.Zero)),
                new AnimationClip(LevelUpClip, 1.8f) { Next = "Hidden" }.Scale(
                    banner,
                    (0, Vector3.Zero),
                    (0.25f, new(1.15f)),
                    (0.4f, Vector3.One),
                    (1.5f, Vector3.One),
                    (1.8f, Vector3.Zero)
                )
            )
        );
        GamePanels.Canvas(banner.Anchored(Anchor.Center, 0, 120));
        return banner;
    }

    private static Node PausePanel()
    {
        var piko = GamePanels.Piko(Mascot.Sleeping);
        // At speed 0 the animator does not advance by itself; it is handed to RealTimeIntro
        // together with the clip.
        var animation = piko.Node.Add(new Animator { Speed = 0 });
        piko.Node.Add(new RealTimeIntro(animation, Wobble(piko.Node)));
        var soundButton = Ui.Button("声音", null, Icons.SoundOn);
        var toggle = soundButton.Node.Add(new CoinFieldToggleSound(soundButton.Symbol));
        soundButton.Clicked += toggle.ToggleSound;
        var restart = Ui.Button("重玩", null, Icons.Restart);
        // Restart and Unpause go out as named functions, like Pause on the HUD button, so this
        // panel needs no reference to the controller.
        restart.Clicked += restart
            .Node.Add(new CoinFieldButtonFunction { MouseDownFunction = "Restart" })
            .ExecuteMouseDown;
        var resume = Ui.Button("继续", null, Icons.Play, Theme.Orange);
        resume.Clicked += resume
            .Node.Add(new CoinFieldButtonFunction { MouseDownFunction = "Unpause" })
            .ExecuteMouseDown;
        var dialog = GamePanels.Popup("暂停", piko, soundButton, Ui.Row(restart, resume));
        dialog.Node.Add(new CoinFieldSelectButton(resume));
        // Returned without being opened; Build passes the node to the controller as PauseCanvas.
        return dialog.Node;
    }

    private static Node GameOverPanel()
    {
        var trophy = Ui.Picture(CoinFieldArt.Trophy, 200);
        var animation = trophy.Node.Add(new Animator { Speed = 0 });
        trophy.Node.Add(new RealTimeIntro(animation, Wobble(trophy.Node)));
        // The caller gets only the dialog's node, so the labels are found by name, nested as Base,
        // Texts and then TextScore or TextHighScore. Keep names and nesting in step with the code
        // that fills them in; the zeros are just starting text.
        var texts = Ui.Column(
                Ui.Title("分数 0", 64).Named("TextScore"),
                Ui.Label("最高 分数 0", 44).Named("TextHighScore")
            )
            .Named("Texts");
        var again = GamePanels.MainButton("再玩一次", () => { }, Icons.Restart);
        // Unlike the pause panel's restart, this button reloads the scene directly, after 0.4
        // seconds instead of the default 1.
        var load = again.Node.Add(new CoinFieldLoadLevel { LoadDelay = 0.4f, SoundLoad = CoinFieldArt.RestartClip });
        again.Clicked += load.RestartLevel;
        var dialog = GamePanels.Popup("游戏结束", trophy, Ui.Column(texts).Named("Base"), again);
        dialog.Node.Add(new CoinFieldSelectButton(again));
        return dialog.Node;
    }

    /// <summary>Paused from the start until its button is pressed, with the button's words for the kind of device.</summary>
    private static void StartPanel()
    {
        var button = GamePanels.MainButton("点击开始", () => { }, Icons.Play);
        button.Node.Add(
            new CoinFieldTextByPlatform(button.Label)
            {
                ComputerText = "点击开始",
                MobileText = "轻触开始",
                ConsoleText = "按 A 键开始",
            }
        );
        // Without an active scene entry, or with one that has no title, the fixed title is used.
        var dialog = GamePanels.Popup(
            SceneTable.ActiveEntry?.Title ?? "金币乐园",
            Ui.Row(
                Ui.Picture(CoinFieldArt.CoinPicture, 150),
                Ui.Picture(CoinFieldArt.StarPicture, 150),
                Ui.Picture(CoinFieldArt.MushroomPicture, 150)
            ),
            Ui.Paragraph(HowTo, 900),
            button
        );
        // PauseOnStart is true by default, so this component stops time in its own OnStart and
        // remembers the former scale. With a scale of 1 it keeps 1 and sets 0, and Resume puts the
        // 1 back.
        var pause = dialog.Node.Add(new CoinFieldPause());
        dialog.Node.Add(new CoinFieldSelectButton(button));
        void Begin()
        {
            // Both the button and the Submit key lead here, possibly for the same press. Once the
            // dialog is closed a further call must do nothing, or its Resume could lift a pause
            // made later in the game.
            if (!dialog.IsOpen)
                return;
            dialog.Close();
            pause.Resume();
        }
        button.Clicked += Begin;
        dialog.Node.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    if (Input.ButtonDown("Submit"))
                        Begin();
                },
            }
        );
        dialog.Open();
    }

    private static Node ReadyGo(Node hud)
    {
        var label = Ui.Title("准备……开始！", 110, Theme.Orange);
        label.Outline = new(Color.White, 8);
        // The label takes its place relative to the HUD instead of keeping its world pose, so the
        // anchoring below is measured on the canvas.
        label.Node.SetParent(hud, keepWorldPose: false);
        // Scale 0 matches the clip's first key, so the label does not show at full size before the
        // animator first sets it.
        label.Anchored(Anchor.Center, 0, 80).Scaled(0);
        label.Node.Add(
            new Animator(
                new AnimationClip("Go", ReadyGoSeconds).Scale(
                    label.Node,
                    (0, Vector3.Zero),
                    (0.3f, new(1.1f)),
                    (0.45f, Vector3.One),
                    (1.1f, Vector3.One),
                    (ReadyGoSeconds, Vector3.Zero)
                )
            )
        );
        // No removal clip is given, so nothing is taken off the time and the node is destroyed
        // after the full 1.4 seconds.
        label.Node.Add(new CoinFieldRemoveAfterTime { RemoveAfterTime = ReadyGoSeconds });
        return label.Node;
    }

    /// <summary>A little bounce in, for a picture at the head of a panel.</summary>
    private static AnimationClip Wobble(Node node) =>
        new AnimationClip("Intro", 0.6f).Scale(
            node,
            (0, new(0.3f)),
            (0.3f, new(1.2f)),
            (0.45f, new(0.92f)),
            (0.6f, Vector3.One)
        );
}
