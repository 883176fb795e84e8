namespace Lumora.Programs.EyeTests;

/// <summary>The screen of an eye test: a backdrop, a heading, and pages of which one shows at a time.</summary>
public sealed class TestPages
{
    private static readonly Vector2 SheetSize = new(1760, 870);

    private readonly Node _scenery;
    private readonly Node _pages = Ui.Group();
    private readonly HashSet<Node> _sheets = [];

    /// <param name="openRecords">Null for a test that keeps none.</param>
    public TestPages(string title, Sprite backdrop, Action back, Action? openRecords = null)
    {
        Back = back;
        var heading = Ui.Title(title, 64).Anchored(Anchor.TopLeft, 184, -44);
        heading.Outline = new(Color.White);
        var records = openRecords is null ? null : Ui.Button("检测记录", openRecords, Icons.Calendar, Color.White);
        _scenery = Ui.Group(
            Ui.Backdrop(backdrop),
            heading,
            records?.Anchored(Anchor.TopRight, -80, -36),
            Ui.BackButton(back)
        );
        Ui.Canvas(_scenery, _pages);
    }

    /// <summary>What the back button does; a test's last page leaves the same way.</summary>
    public Action Back { get; }

    /// <summary>Leaves for the hub that the app starts in.</summary>
    public static Action Leave(SceneOpener opener) => () => opener.Open(StartScene.Name);

    /// <summary>A hidden page on a sheet of paper, with its children in a column.</summary>
    public Node Sheet(string name, params IEnumerable<IHasNode?> children)
    {
        Node sheet = Ui.Panel(children)
            .Named(name)
            .Spaced(32)
            .Padded(32)
            .Aligned(Anchor.Center)
            .Sized(SheetSize.X, SheetSize.Y);
        _sheets.Add(sheet);
        return sheet.Anchored(Anchor.Bottom, 0, 40).Hidden().Under(_pages);
    }

    /// <summary>A hidden page that has the screen to itself, so that nothing draws the eye away.</summary>
    public Node Bare(string name, params IEnumerable<IHasNode?> children) =>
        Ui.Group(children).Named(name).Hidden().Under(_pages);

    public void Show(Node page)
    {
        ProgramPages.ShowAlone(page);
        _scenery.Active = _sheets.Contains(page);
    }
}
