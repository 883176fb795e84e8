namespace Lumora.Screens;

/// <summary>The frame that the screens share: a backdrop, a header with the way back, and a sheet of paper below it.</summary>
public static class Page
{
    public const float HeaderHeight = 168;

    /// <summary>The size of a <see cref="Sheet"/>.</summary>
    public const float SheetWidth = 1920 - 2 * Theme.Margin;
    public const float SheetHeight = 1080 - HeaderHeight - BottomMargin;

    private const float BottomMargin = 36;
    private const float HeadingSize = 64;

    /// <summary>The screen's canvas, over a backdrop that fills the window. Dialogs go last.</summary>
    public static Canvas Create(Sprite backdrop, params IEnumerable<IHasNode?> children)
    {
        Ui.Canvas("Ground", -1, Ui.Backdrop(backdrop)).CoversMargins = true;
        return Ui.Canvas(children);
    }

    /// <summary>The back button, named "Back", and the title on the left; further controls on the right.</summary>
    public static Node Header(string title, Action back, params IEnumerable<IHasNode?> controls) =>
        Header(Heading(title), back, controls);

    /// <summary>A header whose <see cref="Heading"/> changes.</summary>
    public static Node Header(Label heading, Action back, params IEnumerable<IHasNode?> controls) =>
        Bar([Ui.IconButton(Icons.Back, back).Named("Back"), heading, Ui.Spacer(), .. controls]);

    /// <summary>A row along the top of the screen.</summary>
    public static Node Bar(params IEnumerable<IHasNode?> children) =>
        Ui.Row(children).Named("Header").Sized(SheetWidth, HeaderHeight).Anchored(Anchor.Top);

    /// <summary>Large text that reads on any backdrop.</summary>
    public static Label Heading(string text, float size = HeadingSize)
    {
        var heading = Ui.Title(text, size);
        (heading.Outline, heading.Wraps) = (new(Color.White, size / 14), false);
        return heading;
    }

    /// <summary>Paper that fills the screen below the header. It does not arrange its children.</summary>
    public static RoundedBox Sheet(params IEnumerable<IHasNode?> children)
    {
        var sheet = Ui.Box(Theme.Paper, Theme.Corner * 1.5f).Named("Sheet").Sized(SheetWidth, SheetHeight);
        sheet.Shadow = 24;
        return sheet.Anchored(Anchor.Bottom, 0, BottomMargin).With(children);
    }

    /// <summary>Makes two views take turns over one backdrop: while this one shows, the other hides.</summary>
    public static Node InPlaceOf(this IHasNode view, Node other)
    {
        view.Node.Add(new Hooks { WhenEnabled = () => other.Active = false, WhenDisabled = () => other.Active = true });
        return view.Node;
    }

    /// <summary>A white capsule with a picture of the library and a word: a screen's lesser ways onward.</summary>
    public static Button Chip(string text, string picture, Action action) =>
        Ui.Tappable(Ui.Pill(text, Pictures.Get(picture)).Named(text).Tall(Theme.SmallestControl), action);
}
