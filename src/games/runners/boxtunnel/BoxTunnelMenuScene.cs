/*
 * Puts the menu together around one manager that is created last. World sets up the backdrop, the
 * page helpers build the panels and return the labels and sliders that the manager must reach, and
 * the canvas lays them out. The buttons hold functions that find the manager when pressed. Once
 * created, the manager fills in the labels and the volume from the stored settings.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Builds the menu scene: a view down the empty tunnel behind four pages, the mode window and the loading screen.</summary>
internal static class BoxTunnelMenuScene
{
    /// <summary>
    /// The order is tied to the list of pages given to the manager in Build: both are read with the
    /// same index, so a title added here needs an entry there, null if it has no page.
    /// </summary>
    public static readonly IReadOnlyList<string> MenuNames = ["开始", "设置", "制作", "说明"];
    private const float PageWidth = 760;

    public static void Build(Scene scene)
    {
        World(scene);
        // The button actions capture this variable and read it when pressed, by which time the
        // manager below has been assigned. The helpers get it as a function for the same reason.
        BoxTunnelMenuManager menu = null!;
        var title = Ui.Title(MenuNames[0], Theme.TitleText, Theme.Ink).Named("MenuName");
        var selector = Ui.Row(
            Ui.IconButton(Icons.ArrowLeft, () => menu.ChangeMenu(false)).Named("Previous"),
            title,
            Ui.IconButton(Icons.ArrowRight, () => menu.ChangeMenu(true)).Named("Next")
        );
        var (options, quality, audio, volume) = OptionsPage(() => menu);
        var (credits, info) = (CreditsPage(), InfoPage());
        // All three start hidden, and the manager turns one on when the player enters it.
        foreach (var page in new[] { options, credits, info })
            page.Active = false;
        var prompt = Ui.Label("请先选择一个模式", Theme.BodyText, Theme.Red).Named("NonSelect");
        var (modes, modeButtons) = ModeWindow(() => menu, prompt);
        var loading = Loading();

        GamePanels.Canvas(
            Ui.Title("盒子隧道", 110, Color.White).Anchored(Anchor.Top, 0, -Theme.Margin),
            Ui.Panel(selector, GamePanels.MainButton("进入", () => menu.LoadOption(), Icons.Play).Named("Enter"))
                .Anchored(Anchor.Bottom, 0, 80),
            Ui.Group(options, credits, info).Anchored(Anchor.Center, 0, 60),
            modes,
            loading
        );
        // Made after the controls because its constructor takes them all. The first page is null
        // since that title opens the mode window instead.
        menu = scene.Add(
            new BoxTunnelMenuManager(
                new(
                    MenuNames,
                    [null, options, credits, info],
                    title,
                    quality,
                    audio,
                    loading,
                    selector.Node,
                    modeButtons,
                    modes,
                    volume,
                    prompt
                )
            )
        );
        GamePanels.SoundButtons(BoxTunnelArt.Click);
    }

    /// <summary>The camera, light and fog, the four walls of the empty tunnel, the player's box and the music.</summary>
    private static void World(Scene scene)
    {
        // Stands at z = -7, inside the tunnel, whose walls run from 50 - 60 = -10 to 110.
        var camera = Camera.Perspective(new(0, -1, -7), new(0, -1.5f, 20), fieldOfView: 62);
        camera.Background = Color.Hex(0xDDF2FF);
        Grating.Around(camera, Grating.WideBorder);
        Lighting.Current.Indoors();
        Lighting.Current.Fog = new Fog(Color.Hex(0xDDF2FF), 30, 90);
        var floor = new Material { Texture = BoxTunnelArt.WallTextures[0], TwoSided = true };
        var sides = new Material { Texture = BoxTunnelArt.WallTextures[2], TwoSided = true };
        // The width of 10 matches the walls' places at 5 either side of the axis. These are plain
        // numbers here, so a change to BoxTunnelLayouts.Half doesn't reach this backdrop.
        var ground = Meshes.Ground(10, 120, tileSize: 5);
        foreach (
            var (at, roll, material) in new[]
            {
                (new Vector3(0, -5, 50), 0f, floor),
                (new Vector3(0, 5, 50), 180f, floor),
                (new Vector3(-5, 0, 50), -90f, sides),
                (new Vector3(5, 0, 50), 90f, sides),
            }
        )
            scene.Add("Wall").At(at).Turned(0, 0, roll).Add(new MeshRenderer(ground, material) { CastsShadow = false });
        // Scenery with a renderer and no collider or controller. At y = -4.5 it has the same
        // height above the floor as the player's box in the game.
        scene
            .Add("Box")
            .At(0, -4.5f, 3)
            .Add(new MeshRenderer(BoxTunnelArt.Box, new Material { Color = BoxTunnelArt.Palettes[0].PlayerColor }));
        scene.Add(
            new SoundSource(BoxTunnelArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.25f,
            }
        );
    }

    private static (Node Page, Label Quality, Label Audio, Slider Volume) OptionsPage(Func<BoxTunnelMenuManager> menu)
    {
        // Left empty here, as the manager writes the text when it loads the stored quality; the
        // audio label works the same way.
        var quality = Ui.Label("", Theme.BodyText, Theme.Ink).Named("QualityLabel");
        var audio = Ui.Label("", Theme.BodyText, Theme.Ink).Named("AudioLabel");
        // Starts at 1 until the manager sets the stored volume. Moving it calls the manager, so it
        // must not report a change before that exists.
        var volume = Ui.Slider(1, value => menu().Volume(value)).Named("Volume");
        // The two switches read the manager's present state and ask for the opposite, so they hold
        // no state of their own that could drift from the settings.
        var page = Ui.Panel(
                Ui.Row(
                    Ui.Button("画质", () => menu().ChangeQuality(!menu().IsLowQuality), Icons.Settings, Theme.Violet)
                        .Named("Quality"),
                    quality
                ),
                Ui.Row(
                    Ui.Button("声音", () => menu().ChangeAudio(!menu().IsAudioOn), Icons.SoundOn, Theme.Green)
                        .Named("Audio"),
                    audio
                ),
                Ui.Row(Ui.Label("音量", Theme.BodyText, Theme.Ink), volume)
            )
            .Named("OptionsPage")
            .Node;
        return (page, quality, audio, volume);
    }

    private static Node CreditsPage() =>
        Ui.Panel(Ui.Paragraph("一个在方盒隧道里奔跑的小游戏。画面、音乐和关卡都由本应用自己制作。", PageWidth))
            .Named("CreditsPage")
            .Node;

    private static Node InfoPage() =>
        Ui.Panel(
                Ui.Paragraph(
                    "按屏幕左边三分之一向左移动，右边三分之一向右移动，中间三分之一翻到对面的墙上。",
                    PageWidth
                ),
                Ui.Paragraph("拾取模式：吃星星得分。自由模式：躲得越久分越高。", PageWidth)
            )
            .Named("InfoPage")
            .Node;

    /// <summary>The window that picks the pick-up or the free mode before the game loads; it starts closed.</summary>
    private static (Dialog Window, PushButton[] Buttons) ModeWindow(Func<BoxTunnelMenuManager> menu, Label prompt)
    {
        // Declared ahead of their creation because each button's action names the button itself.
        // The action reads the variable when pressed, after the assignment.
        PushButton pickUp = null!,
            free = null!;
        // The numbers are the values of BoxTunnelGameMode, 1 for PickUp and 2 for Free, and are
        // stored as they stand, so they must change together with the enum.
        pickUp = Ui.Button("拾取模式", () => Choose(1, pickUp), Icons.Star, Theme.Orange).Named("ModePickUp");
        free = Ui.Button("自由模式", () => Choose(2, free), Icons.Play, Theme.Blue).Named("ModeFree");
        // The prompt sits in this window because it answers the start button: pressing that with
        // no mode chosen fades the prompt in and loads nothing.
        var modes = Ui.Dialog(
                "选择模式",
                Ui.Row(pickUp, free),
                prompt,
                GamePanels.MainButton("开始游戏", () => menu().LoadScene(), Icons.Play).Named("Go")
            )
            .WithCloseButton(() => menu().CloseModeChoice());
        modes.Close();
        return (modes, [pickUp, free]);

        // Locks the pressed button and frees the other, then stores the mode, which is also what
        // allows the start button to load the game.
        void Choose(int mode, PushButton button)
        {
            menu().SelectGameModeButton(button);
            menu().SelectGameMode(mode);
        }
    }

    private static Node Loading()
    {
        var loading = Ui.Group(
                Ui.Box(Theme.Sky.WithAlpha(0.92f), 0).Stretched(),
                Ui.Title("加载中…", Theme.TitleText, Theme.Ink).Anchored(Anchor.Center, 0, 0)
            )
            .Named("Loading");
        // Hidden until the manager's loading sequence turns it on. Nothing here hides it again, as
        // the scene change follows.
        loading.Active = false;
        return loading;
    }
}
