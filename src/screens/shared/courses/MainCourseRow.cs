namespace Lumora.Screens;

/// <summary>The main view of a zone without a module list: a row of courses over a row of lesser entries.</summary>
public static class MainCourseRow
{
    public const float CardHeight = 500;
    public const float EntryPicture = 150;
    private const float Gap = 28;
    private static readonly Vector2 EntrySize = new(340, 290);

    /// <param name="empty">Stands in the row's place until it has a course.</param>
    public static Node Create(Node header, IEnumerable<MainCourseItem> courses, Node empty, params Button[] entries) =>
        Ui.Group(
                header,
                Ui.Row(Gap, [.. courses, empty]).Tall(CardHeight).Anchored(Anchor.Top, 0, -Page.HeaderHeight - 16),
                Ui.Row(Gap, entries).Anchored(Anchor.Bottom, 0, Theme.Margin)
            )
            .Named("MainView");

    public static Node Empty() => Ui.Panel(EmptyState.Create("还没有找到课程"));

    public static Button Entry(string caption, string picture, Color colour, Action action) =>
        Entry(caption, Ui.Picture(picture, EntryPicture), colour, action);

    public static Button Entry(string caption, IHasNode picture, Color colour, Action action) =>
        TileCard.Create(caption, picture, colour, EntrySize, action);
}
