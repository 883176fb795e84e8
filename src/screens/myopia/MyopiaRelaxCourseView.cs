namespace Lumora.Screens.Myopia;

/// <summary>A module's courses on one page: the relaxation courses, or the main ones when the row cannot hold them.</summary>
internal sealed class MyopiaRelaxCourseView(CourseManager kept) : Component
{
    private readonly Label _heading = Page.Heading("");
    private readonly CourseGrid _grid = CourseGrid.Create(tutorial: null, isPaged: false);

    /// <summary>The hidden view.</summary>
    /// <param name="kept">The courses last received, which the view lists.</param>
    public static MyopiaRelaxCourseView Create(CourseManager kept)
    {
        var view = new MyopiaRelaxCourseView(kept);
        return Ui.Group(Page.Sheet(view._grid), Page.Header(view._heading, () => PanelStack.Close(view)))
            .Named("CourseView")
            .Hidden()
            .Add(view);
    }

    public void OpenRelaxCoursePanel(string title)
    {
        PanelStack.Open(Node);
        _heading.Text = title;
        _grid.Show(kept.CourseLists);
    }
}
