namespace Lumora.Art;

/// <summary>
/// Ready widgets in the app's style. Each comes on a node of its own, takes its children as arguments (a null one is
/// skipped) and sizes itself to them on any side that is not set afterwards.
/// </summary>
public static partial class Ui
{
    private const float PanelPadding = 48;
    private const float PanelShadow = 28;
    private const float CardShadow = 16;
    private const float SmallestTextShare = 0.6f;

    /// <summary>The look of the widgets made from now on in this scene.</summary>
    public static Look Look
    {
        get => Scenes.Active.Get<SceneLook>().Look;
        set => Scenes.Active.Get<SceneLook>().Look = value;
    }

    /// <summary>Grey widgets on a dark ground, for a filter-glasses scene. Call it before making any.</summary>
    public static void UseDarkLook() => Look = Look.Dark;

    /// <summary>Builds something in a look other than the scene's.</summary>
    public static T InLook<T>(Look look, Func<T> build)
    {
        var before = Look;
        Look = look;
        try
        {
            return build();
        }
        finally
        {
            Look = before;
        }
    }

    /// <summary>An overlay canvas the size of the screen.</summary>
    public static Canvas Canvas(params IEnumerable<IHasNode?> children) => Canvas("Canvas", 0, children);

    public static Canvas Canvas(string name, int sortingOrder = 0, params IEnumerable<IHasNode?> children) =>
        new Node(name).Add(new Canvas(sortingOrder)).With(children);

    /// <summary>An unseen rectangle that fills its parent, for showing and hiding its children together.</summary>
    public static Node Group(params IEnumerable<IHasNode?> children) => new Node("Group").Stretched().With(children);

    /// <summary>Centred text. In a rectangle too small for it, it shrinks rather than spills.</summary>
    public static Label Label(string text, float size = Theme.BodyText, Color? colour = null, bool bold = true) =>
        new Node("Label").Add(
            new Label(text, size)
            {
                Color = colour ?? Look.Text,
                Bold = bold,
                MinFontSize = size * SmallestTextShare,
            }
        );

    public static Label Title(string text, float size = Theme.TitleText, Color? colour = null) =>
        Label(text, size, colour).Named("Title");

    /// <summary>Running text, set from the left in the regular weight and wrapped at a width.</summary>
    public static Label Paragraph(string text, float width, float size = Theme.BodyText)
    {
        var label = Label(text, size, bold: false).Wide(width).Aligned(Anchor.TopLeft);
        label.LineSpacing = 1.15f;
        return label;
    }

    /// <summary>A picture of the library, in grey under the dark look.</summary>
    public static Image Picture(string name, float size = 160) =>
        Picture(Look.IsDark ? Pictures.Grey(name) : Pictures.Get(name), size);

    /// <summary>A sprite, undistorted inside a square.</summary>
    public static Image Picture(Sprite? sprite, float size = 160) =>
        new Node(sprite?.Name ?? "Picture").Add(new Image(sprite) { Mode = ImageMode.Fit }).Sized(size);

    /// <summary>One of the <see cref="Icons"/>, in the colour of text unless another is given.</summary>
    public static Image Icon(Sprite icon, float size = 56, Color? colour = null) =>
        Picture(icon, size).Colored(colour ?? Look.Text);

    /// <summary>A picture that covers its whole parent.</summary>
    public static Image Backdrop(Sprite sprite) =>
        new Node("Backdrop").Add(new Image(sprite) { Mode = ImageMode.Cover }).Stretched();

    /// <summary>A plain rounded box that neither arranges its children nor blocks the pointer.</summary>
    public static RoundedBox Box(Color colour, float radius = Theme.Corner) =>
        new Node("Box").Add(new RoundedBox(colour, radius));

    /// <summary>A sheet of paper with its children in a column. It blocks the pointer.</summary>
    public static RoundedBox Panel(params IEnumerable<IHasNode?> children)
    {
        var panel = Sheet(
            Column(children).Named("Panel").Padded(PanelPadding),
            Look.Panel,
            Theme.Corner * 1.5f,
            PanelShadow
        );
        panel.BlocksPointer = true;
        return panel;
    }

    /// <summary>A small white panel, for the items of a list or a grid.</summary>
    public static RoundedBox Card(params IEnumerable<IHasNode?> children) =>
        Sheet(Column(Theme.Gap / 2, children).Named("Card").Padded(Theme.Gap), Look.Card, Theme.Corner, CardShadow);

    public static RowLayout Row(params IEnumerable<IHasNode?> children) => Row(Theme.Gap, children);

    public static RowLayout Row(float gap, params IEnumerable<IHasNode?> children) =>
        new Node("Row").Add(new RowLayout { Gap = gap }).With(children);

    public static ColumnLayout Column(params IEnumerable<IHasNode?> children) => Column(Theme.Gap, children);

    public static ColumnLayout Column(float gap, params IEnumerable<IHasNode?> children) =>
        new Node("Column").Add(new ColumnLayout { Gap = gap }).With(children);

    /// <summary>Cells as large as the largest child; with 0 columns, as many as fit its width.</summary>
    public static GridLayout Grid(int columns, params IEnumerable<IHasNode?> children) =>
        new Node("Grid").Add(new GridLayout(columns) { Gap = Theme.Gap }).With(children);

    public static GridLayout Grid(int columns, Vector2 cellSize, params IEnumerable<IHasNode?> children)
    {
        var grid = Grid(columns, children);
        grid.CellSize = cellSize;
        return grid;
    }

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static Node Spacer() => Space(0).Growing();

    public static Node Space(float length) => new Node("Space").Sized(length);

    /// <summary>A view on content that is larger than it, with a thumb that shows the place.</summary>
    public static ScrollView Scroll(
        IHasNode content,
        float width = 1200,
        float height = 700,
        ScrollDirection direction = ScrollDirection.Vertical
    )
    {
        // The mask would otherwise cut the shadows of the outermost cards.
        if (content.Node.Get<Layout>() is { } layout && layout.Padding == default)
            layout.Padding = Theme.Gap;
        var view = new Node("Scroll").Sized(width, height).Add(new ScrollView(content.Node, direction));
        var thumb = Box(Look.SoftText.WithAlpha(0.4f), RoundedBox.FullyRound).Named("Thumb").Under(view).Hidden();
        view.Node.Add(new ScrollThumb(view, thumb));
        return view;
    }

    /// <summary>A panel in the middle of the screen that dims and blocks what is behind. It is open until it is hidden.</summary>
    public static Dialog Dialog(string title, params IEnumerable<IHasNode?> children) =>
        new Node("Dialog").Add(new Dialog(title, children));

    /// <summary>A short text on a capsule, after an icon or picture if one is given.</summary>
    public static Pill Pill(string text, Sprite? icon = null, Color? colour = null, float size = Theme.BodyText) =>
        new Node("Pill").Add(new Pill(text, icon, colour ?? Color.White, size));

    /// <summary>A caption over a value, such as a score.</summary>
    public static StatBox Stat(string caption, string value = "0") =>
        new Node(caption).Add(new StatBox(caption, value));

    public static ProgressBar ProgressBar(float value = 0, float width = 560, Color? colour = null) =>
        new Node("ProgressBar").Sized(width, 36).Add(new ProgressBar(colour ?? Theme.Green) { Value = value });

    public static StarRow Stars(int count, int outOf = 3, float size = 96) =>
        new Node("Stars").Add(new StarRow(outOf, size) { Count = count });

    /// <summary>Lays a box with a shadow under a layout.</summary>
    internal static RoundedBox Sheet(Node node, Color colour, float radius, float shadow) =>
        node.Add(new RoundedBox(colour, radius) { Shadow = Look.IsDark ? 0 : shadow });

    /// <summary>Icons take the colour of the text beside them; pictures keep their own, or turn grey in the dark.</summary>
    internal static void ShowSymbol(Image image, Sprite? symbol, Color text, Look look)
    {
        var isPicture =
            symbol is not null && Pictures.Has(symbol.Name) && Pictures.Get(symbol.Name).Texture == symbol.Texture;
        image.Node.Active = symbol is not null;
        image.Sprite = isPicture && look.IsDark ? Draw.Grey(symbol!) : symbol;
        image.Color = isPicture ? Color.White : text;
    }

    private sealed class SceneLook
    {
        public Look Look { get; set; } = Look.Bright;
    }
}
