namespace Lumora.Games.Board.Kits;

/// <summary>The menus and side cards of a game whose square board fills the middle of the screen.</summary>
public static class TableUi
{
    public const int PosterWidth = 620;
    public const int PosterHeight = 700;
    public const float SideWidth = 350;

    private const float SideMargin = 36;
    private const float BelowCourseTimer = 170;
    private const float MenuWidth = 600;

    public static Outline Rim => Ui.Look.IsDark ? new(Ui.Look.Edge, 3) : new(Theme.Sky, 5);

    /// <summary>A poster beside the game's title, its rule in a line, and the pages of choices.</summary>
    public static Node Menu(Sprite poster, string title, string howTo, params IEnumerable<IHasNode?> pages) =>
        Ui.Panel(
                Ui.Row(
                    56,
                    Ui.Picture(poster).Sized(PosterWidth, PosterHeight),
                    Ui.Column(
                        32,
                        [
                            Ui.Title(title, 88),
                            Ui.Label(InTwoLines(howTo), 38, Ui.Look.SoftText).Wide(MenuWidth),
                            .. pages,
                        ]
                    )
                )
            )
            .Named("Menu")
            .Node;

    public static PushButton MenuButton(string text, Action action, Sprite icon, Color? color = null) =>
        Ui.Button(text, action, icon, color).Sized(480, 124);

    /// <summary>The choice between playing the computer and playing each other.</summary>
    public static Node ModeChoice(Action computer, Action twoPlayers) =>
        Ui.Column(
            32,
            MenuButton("人机对战", computer, Icons.Gamepad, Theme.Orange),
            MenuButton("双人对战", twoPlayers, Icons.User)
        ).Node;

    /// <summary>Stands a <see cref="DifficultyBadge"/> group in the top left corner.</summary>
    public static Node Badge(Node group) => Left(group.Wide(SideWidth));

    public static RoundedBox Card(params IEnumerable<IHasNode?> children) => Rimmed(Ui.Card(children).Wide(SideWidth));

    public static StatBox Stat(string caption, string value = "0")
    {
        var stat = Ui.Stat(caption, value).Wide(SideWidth);
        Rimmed(stat.Node.Require<RoundedBox>());
        return stat;
    }

    /// <summary>Without a rim a white box runs into the white of a grating.</summary>
    public static RoundedBox Rimmed(RoundedBox box)
    {
        if (!Ui.Look.IsDark)
            box.Border = Rim;
        return box;
    }

    public static Label Note(string text, float size = 34) => Ui.Label(text, size).Wide(SideWidth - 2 * Theme.Gap);

    public static PushButton SideButton(string text, Action action, Sprite icon) =>
        Ui.Button(text, action, icon).Wide(SideWidth);

    public static PushButton CardButton(string text, Action action, Sprite icon, Color? color = null) =>
        Ui.Button(text, action, icon, color).Wide(SideWidth - 2 * Theme.Gap);

    /// <summary>The end of a game, beside the board so that the last position stays in view. It starts hidden.</summary>
    public static Node Result(IHasNode picture, params IEnumerable<IHasNode?> children)
    {
        var card = Card([picture, .. children]).Spaced(20).Named("Result").Hidden();
        card.Border = new(Ui.Look.Accent(Theme.Gold), 6);
        card.Node.Add(
            new Hooks
            {
                WhenEnabled = () =>
                {
                    card.Scaled(0.6f).TweenScale(1, 0.4f).Eased(Ease.OutBack);
                    picture.Node.Turned(-6).TweenAngle(6, 0.6f).Eased(Ease.InOutSine).Looped(6, LoopStyle.Yoyo);
                },
            }
        );
        return card.Node;
    }

    public static Node Left(params IEnumerable<IHasNode?> children) =>
        Ui.Column(children).Anchored(Anchor.TopLeft, SideMargin, -SideMargin).Node;

    public static Node BottomLeft(params IEnumerable<IHasNode?> children) =>
        Ui.Column(children).Anchored(Anchor.BottomLeft, SideMargin, SideMargin).Node;

    public static Node Right(params IEnumerable<IHasNode?> children) =>
        Ui.Column(children).Anchored(Anchor.TopRight, -SideMargin, -BelowCourseTimer).Node;

    private static string InTwoLines(string sentence) =>
        sentence.LastIndexOf('，') is var comma and >= 0 ? $"{sentence[..comma]}\n{sentence[(comma + 1)..]}" : sentence;
}
