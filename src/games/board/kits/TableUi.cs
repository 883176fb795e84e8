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

    private static readonly Color[] DifficultyColors = [Theme.Green, Theme.Blue, Theme.Violet];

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

    /// <summary>A button for each of the difficulties 0 to 2.</summary>
    public static Node DifficultyChoice(Action<int> choose, Action back)
    {
        Sprite[] icons = [Pictures.Get("hatching-chick"), Pictures.Get("fox"), Pictures.Get("owl")];
        var buttons = GamePanels.Difficulties.Select(
            (name, level) =>
            {
                var button = Ui.Button(name, () => choose(level), icons[level], DifficultyColors[level]);
                button.Symbol.Sized(80);
                return button;
            }
        );
        return Ui.Grid(2, new Vector2(280, 124), [.. buttons, Ui.Button("返回", back, Icons.Back, Color.White)]).Node;
    }

    /// <summary>The top left corner's group of one hidden tag for each difficulty.</summary>
    public static Node DifficultyTags() =>
        Left(
                GamePanels.Difficulties.Select(
                    (name, level) =>
                        Ui.Pill($"难度：{name}", Icons.Star, DifficultyColors[level]).Wide(SideWidth).Hidden()
                )
            )
            .Named("LeftTopLevelGroup");

    public static RoundedBox Card(params IEnumerable<IHasNode?> children) => Ui.Card(children).Wide(SideWidth);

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
