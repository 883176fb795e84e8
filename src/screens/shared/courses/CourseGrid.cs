namespace Lumora.Screens;

/// <summary>Course cards in a scrolling grid that fills a <see cref="Page.Sheet"/>, with its page bar and its empty state.</summary>
public sealed class CourseGrid : Component
{
    private const int Columns = 4;
    private const float Gap = 28;
    private const float EdgeInset = 12;
    private const float PaddingWithBar = 300;
    private const float PaddingWithoutBar = 80;
    private const float NearTop = 5;
    private const float RewindSeconds = 0.6f;

    private readonly GridLayout _grid = Ui.Grid(Columns).Spaced(Gap).Aligned(Anchor.Top);
    private readonly Node _noTrainTip = EmptyState.Create("这里还没有课程").Hidden();
    private readonly ItemList<CourseListItem> _items;
    private readonly CoursePageBar _pageBar;
    private readonly ScrollView _scroll;
    private readonly bool _isPaged;

    private CourseGrid(CourseTutorial? tutorial, bool isPaged, Action<CourseConfig.Course>? enter)
    {
        _isPaged = isPaged;
        _items = new(_grid, () => CourseListItem.Create(tutorial, enter));
        _pageBar = CoursePageBar.Create(ClassList);
        _pageBar.Anchored(Anchor.Bottom, 0, (PaddingWithBar - Theme.ControlHeight) / 2).Under(_grid);
        _scroll = Ui.Scroll(_grid).Stretched(EdgeInset);
    }

    public IReadOnlyList<CourseConfig.Course> CourseLists { get; private set; } = [];

    /// <param name="tutorial">The screen's tutorial panel; without one the cards have no button for it.</param>
    /// <param name="isPaged">Off, all courses are on one page.</param>
    /// <param name="enter">Starts a course, in place of <see cref="CourseStart.Enter"/>.</param>
    public static CourseGrid Create(
        CourseTutorial? tutorial,
        bool isPaged = true,
        Action<CourseConfig.Course>? enter = null
    )
    {
        var grid = new CourseGrid(tutorial, isPaged, enter);
        return Ui.Group(grid._scroll, grid._noTrainTip).Named("Courses").Add(grid);
    }

    /// <summary>Shows the first page of these courses.</summary>
    public void Show(IReadOnlyList<CourseConfig.Course> courses)
    {
        CourseLists = courses;
        ClassList(0);
    }

    private void ClassList(int page)
    {
        var hasPages = _isPaged && _pageBar.InitPanel(page, CourseLists.Count);
        _grid.Padding = new(0, hasPages ? PaddingWithBar : PaddingWithoutBar, 0, Theme.Gap);
        RefreshClassList(
            hasPages ? [.. CourseLists.Skip(page * CoursePageBar.PageSize).Take(CoursePageBar.PageSize)] : CourseLists
        );
    }

    private void RefreshClassList(IReadOnlyList<CourseConfig.Course> courses)
    {
        _items.Fill(courses, (item, course) => item.InitItem(course));
        _noTrainTip.Active = courses.Count == 0;
        _scroll.KillTweens();
        if (_scroll.Offset.Y > NearTop)
            _scroll.TweenValue(_scroll.Offset.Y, 0, RewindSeconds, y => _scroll.Offset = new(0, y));
    }
}
