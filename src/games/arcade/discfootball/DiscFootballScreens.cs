/*
 * Lays out four panels, gathers them in one UI canvas and hands the pieces that change during play
 * to a new DiscFootballCanvas. Build makes one instance for the job, whose two fields connect the
 * steps: the panel methods collect sound pictures in one, and the button handlers reach the canvas
 * through the other. Each panel method returns its panel with the labels, pictures or nodes the
 * canvas will need, and Make passes them on. The panels start hidden, and the canvas shows them as
 * the game moves on.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// Builds the screens: the home page, the match settings with a chooser for each side, the play bar and the game-over
/// panel, and the canvas component that runs them. The buttons call the canvas, which is made last.
/// </summary>
internal sealed class DiscFootballScreens
{
    /// <summary>
    /// Filled by SoundButton while the panels are built. The canvas walks this list, so the sound
    /// buttons on the home page and the play bar change picture together.
    /// </summary>
    private readonly List<Image> _soundImages = [];
    /// <summary>
    /// Still null while the panels are built. Handlers therefore use it inside lambdas, which read
    /// the field when pressed; handing over a method of it directly would need the canvas too early
    /// and fail.
    /// </summary>
    private DiscFootballCanvas _canvas = null!;

    private DiscFootballScreens() { }

    public static DiscFootballCanvas Build(Scene scene, DiscSkin player1, DiscSkin computer, DiscSkin player2) =>
        new DiscFootballScreens().Make(scene, player1, computer, player2);

    private DiscFootballCanvas Make(Scene scene, DiscSkin player1, DiscSkin computer, DiscSkin player2)
    {
        var sound = scene.Add("SoundSource").Add(new SoundSource());
        var (home, wins) = Home();
        var settings = Settings();
        var bar = PlayBar();
        var over = Over();
        var node = Ui.Canvas(home, settings.Panel, bar.Panel, over.Panel).Node;
        // The arguments bind by position and many share a type, so the compiler will not notice
        // two swapped nodes or labels; keep them in the order of DiscFootballCanvasParts. Skins is
        // passed twice, for the menu pictures and for the disc textures, which makes one stored
        // index mean the same skin in both.
        _canvas = node.Add(
            new DiscFootballCanvas(
                new(
                    home.Node,
                    settings.Panel.Node,
                    bar.Panel.Node,
                    settings.Side1.Skins,
                    settings.Side2.Skins,
                    settings.Side1.Chooser,
                    settings.Side2.Chooser,
                    over.Panel.Node,
                    over.Faces,
                    sound,
                    DiscFootballArt.Clips,
                    [Icons.SoundOff, Icons.SoundOn],
                    _soundImages,
                    DiscFootballArt.FormationNames,
                    DiscFootballArt.FormationPictures,
                    DiscFootballArt.Skins,
                    [player1, computer, player2],
                    DiscFootballArt.Skins,
                    DiscFootballArt.TimeNames,
                    settings.Side1.Picture,
                    settings.Side2.Picture,
                    settings.Side1.SkinPicture,
                    settings.Side2.SkinPicture,
                    wins,
                    settings.Time,
                    settings.Side1.Name,
                    settings.Side2.Name,
                    settings.Side2Title,
                    bar.Side2Name,
                    bar.Clock,
                    bar.Score1,
                    bar.Score2
                )
            )
        );
        return _canvas;
    }

    private (RoundedBox Panel, Label Wins) Home()
    {
        // OnStart writes the stored count into this label, which is why it is returned beside the
        // panel.
        var wins = Ui.Label("胜利次数：0", Theme.BodyText, Theme.Ink);
        var home = Ui.Panel(
                Ui.Title("弹指足球", 80),
                Ui.Picture("soccer-ball", 200),
                Ui.Label(DiscFootball.HowTo, Theme.BodyText, Theme.SoftInk),
                wins,
                Ui.Row(
                    Button("单人模式", () => _canvas.StartSinglePlayer(), Icons.User, Theme.Orange),
                    Button("双人模式", () => _canvas.StartTwoPlayers(), Icons.Gamepad, Theme.Violet),
                    SoundButton()
                )
            )
            .Anchored(Anchor.Center);
        // Hidden until OnStart has decided between the home page and going straight into a match.
        home.Node.Active = false;
        return (home, wins);
    }

    /// <summary>
    /// The second side's title is kept because its text changes with the mode; the first side's
    /// heading stays fixed and is not returned.
    /// </summary>
    private sealed record SettingsPanel(
        RoundedBox Panel,
        Label Time,
        SideChooser Side1,
        SideChooser Side2,
        Label Side2Title
    );

    private SettingsPanel Settings()
    {
        var time = Ui.Label("3分钟", Theme.BodyText, Theme.Ink).Wide(200);
        // Sides count from 0 here: 0 is the first and 1 the second, as ToggleSkinList expects.
        var side1 = Side(0, Ui.Label("玩家一编队", Theme.BodyText, Color.White), DiscFootballArt.Player1Colour);
        var side2Title = Ui.Label("智能人机编队", Theme.BodyText, Color.White);
        var side2 = Side(1, side2Title, DiscFootballArt.OpponentColour);
        var start = Button("开始比赛", () => _canvas.StartMatch(), Icons.Play, Theme.Orange);
        start.Node.Add(new PulseAnimator());
        var settings = Ui.Panel(
                Ui.Title("比赛设置", 64),
                Ui.Row(
                    Ui.Label("比赛时间", Theme.BodyText, Theme.SoftInk),
                    Arrow(Icons.ArrowLeft, () => _canvas.ChangeMatchTime(false)).Named("ShorterMatch"),
                    time,
                    Arrow(Icons.ArrowRight, () => _canvas.ChangeMatchTime(true)).Named("LongerMatch")
                ),
                Ui.Row(80, side1.Column, side2.Column),
                start
            )
            .Anchored(Anchor.Center);
        settings.Node.Active = false;
        return new(settings, time, side1, side2, side2Title);
    }

    private sealed record PlayBarPanel(RoundedBox Panel, Label Score1, Label Score2, Label Clock, Label Side2Name);

    private PlayBarPanel PlayBar()
    {
        var score1 = Ui.Label("0", 64, Theme.Ink);
        var score2 = Ui.Label("0", 64, Theme.Ink);
        var clock = Ui.Label("03 : 00", 56, Theme.Ink);
        // The first side's name is a finished pill, but this one stays a label of its own over a
        // box, since the canvas rewrites it for the chosen mode.
        var side2Name = Ui.Label("智能人机编队", Theme.BodyText, Color.White);
        var bar = Ui.Panel(
                Ui.Row(
                    Ui.Pill("玩家一", null, DiscFootballArt.Player1Colour.Darker(0.15f)),
                    score1,
                    Ui.Icon(Icons.Clock, 48, Theme.Ink),
                    clock,
                    score2,
                    new Node("Side2")
                        .With(
                            Ui.Box(DiscFootballArt.OpponentColour.Darker(0.2f), RoundedBox.FullyRound).Stretched(),
                            side2Name.Node
                        )
                        .Sized(280, 72),
                    SoundButton()
                )
            )
            .Padded(24, 6)
            .Anchored(Anchor.Top, -120, -6);
        // StartMatch shows the bar once the controllers have been set up.
        bar.Node.Active = false;
        return new(bar, score1, score2, clock, side2Name);
    }

    /// <summary>
    /// The faces are returned with the losing one first and the winning one second. GameOver picks
    /// them by those places, so swapping them would show the wrong result.
    /// </summary>
    private (RoundedBox Panel, IReadOnlyList<Node> Faces) Over()
    {
        // Both faces start hidden, and GameOver turns on the one that fits when it opens the
        // panel.
        var lose = Ui.Column(Ui.Picture(DiscFootballArt.LoseFace, 260), Ui.Title("再接再厉！", 56))
            .Named("LoseFace")
            .Hidden();
        var win = Ui.Column(Ui.Picture(DiscFootballArt.WinFace, 260), Ui.Title("你赢了！", 56))
            .Named("WinFace")
            .Hidden();
        var over = Ui.Panel(
                Ui.Title("比赛结束", 64),
                Ui.Column(lose, win),
                Ui.Row(
                    Button("主页", () => _canvas.GoHome(), Icons.Home, Theme.Blue),
                    Button("再来一局", () => _canvas.PlayAgain(), Icons.Restart, Theme.Orange)
                )
            )
            .Anchored(Anchor.Center);
        over.Node.Active = false;
        return (over, [lose.Node, win.Node]);
    }

    /// <summary>One side's settings: its heading, the formation chooser, and the skin list behind its button.</summary>
    private sealed record SideChooser(
        Node Column,
        Node Chooser,
        Label Name,
        Image Picture,
        Node Skins,
        Image SkinPicture
    );

    /// <summary>
    /// Builds one column: the heading, a box of 500 by 260 in which the formation chooser and the
    /// skin grid lie over each other, and the button that swaps them. The heading comes from the
    /// caller, so that Settings can keep hold of the second one.
    /// </summary>
    private SideChooser Side(int side, Label heading, Color colour)
    {
        // This name, the formation picture and the skin picture are all overwritten from the
        // stored choices when OpenConfigPanel runs.
        var name = Ui.Label("", Theme.BodyText, Theme.Ink);
        var picture = Ui.Picture(DiscFootballArt.FormationPictures[0], 240);
        var chooser = Ui.Column(
            Ui.Row(
                Arrow(Icons.ArrowLeft, () => ChangeFormation(side, false)),
                picture,
                Arrow(Icons.ArrowRight, () => ChangeFormation(side, true))
            ),
            name
        );
        // The grid begins inactive and the chooser visible. ToggleSkinList flips the grid and
        // gives the chooser the opposite state, so the first press opens the skins.
        var list = SkinList(side);
        var skinPicture = Ui.Picture(DiscFootballArt.Skins[0], 90);
        var skinButton = Ui.Tappable(
            Ui.Row(Ui.Label("皮肤", Theme.BodyText, Theme.SoftInk), skinPicture),
            () => _canvas.ToggleSkinList(side)
        );
        var column = Ui.Column(
            new Node("Heading")
                .With(Ui.Box(colour.Darker(0.15f), RoundedBox.FullyRound).Stretched(), heading.Node)
                .Sized(300, 64),
            new Node("Choice").Sized(500, 260).With(chooser.Node.Floating(), list.Floating()),
            skinButton
        );
        return new(column.Node, chooser.Node, name, picture, list, skinPicture);
    }

    /// <summary>
    /// The canvas has one method for each side because each formation has its own index and Prefs
    /// key.
    /// </summary>
    private void ChangeFormation(int side, bool next)
    {
        if (side == 0)
            _canvas.ChangeFormation1(next);
        else
            _canvas.ChangeFormation2(next);
    }

    /// <summary>
    /// The entries must follow the order of DiscFootballArt.Skins, since ChooseSkin takes an
    /// entry's place in the grid as its skin number. SkinNames is read with the same index and
    /// needs at least as many items.
    /// </summary>
    private Node SkinList(int side)
    {
        var entries = DiscFootballArt.Skins.Select(
            (skin, index) =>
            {
                // The canvas paints entries that are not chosen in this same colour; change both
                // together.
                var entry = Ui.Box(new(0.9607843f, 0.8039216f, 0.5686275f, 1), 20).Sized(110);
                entry.Node.Name = DiscFootballArt.SkinNames[index];
                // ChooseSkin looks for the picture in the entry's first child, so nothing may be
                // put before it.
                entry.Node.With(Ui.Picture(skin, 90).Floating());
                // Each run of the lambda has its own entry variable, so every button passes on its
                // own node.
                entry.Node.Add(new Button(() => _canvas.ChooseSkin(entry.Node)));
                return (IHasNode)entry;
            }
        );
        // Select is lazy: the entries are made only when the grid walks the sequence, and each
        // further walk would make new ones.
        var list = Ui.Grid(3, new Vector2(120), entries);
        // The name decides which side ChooseSkin changes. Only the shared constant means the first
        // side; any other name leads to the second.
        list.Node.Name = side == 0 ? DiscFootballCanvas.Side1SkinList : "皮肤配置二";
        list.Node.Active = false;
        return list.Node;
    }

    /// <summary>
    /// Also registers the button's picture with the canvas, so a sound button made in another way
    /// would not follow the setting.
    /// </summary>
    private PushButton SoundButton()
    {
        var button = Ui.IconButton(Icons.SoundOn, () => _canvas.ToggleSound(), Theme.Blue);
        button.Sound = null;
        _soundImages.Add(button.Symbol);
        return button;
    }

    private static PushButton Button(string text, Action action, Sprite icon, Color colour)
    {
        var button = Ui.Button(text, action, icon, colour);
        button.Sound = null;
        return button;
    }

    private static PushButton Arrow(Sprite icon, Action action)
    {
        var button = Ui.IconButton(icon, action, Theme.Orange);
        // The canvas plays the MenuTap clip itself when an arrow changes the time or a formation,
        // so the button's own sound is taken away and the tap is not doubled.
        button.Sound = null;
        return button;
    }
}
