/*
 * Shows the courses that the shared CourseManager holds, narrowed by a difficulty tab and a
 * headset dropdown. OpenCourseView resets both filters for a module, and each later change runs
 * SetVRFilter, which picks a list and hands it to the grid. The lists are read afresh each time,
 * so a module's courses have to be loaded before its view opens.
 */
namespace Lumora.Screens.Courses;

/// <summary>The chosen module's courses, filtered by difficulty and by whether they need a headset.</summary>
internal sealed class CourseListView : Component
{
    /// <summary>
    /// These two are rows of _vrDropdown and have to follow the order of its entries; row 0 leaves
    /// the courses unfiltered.
    /// </summary>
    private const int WithoutVr = 1;
    private const int OnlyVr = 2;

    private static readonly string[] UsualTabs = ["全部", "容易", "适中", "挑战"];
    /// <summary>
    /// Other names for the same lists: on a fusion module the second tab still shows EasyList.
    /// </summary>
    private static readonly string[] FusionTabs = ["全部", "集合", "散开", "聚散"];

    private readonly Label _heading = Page.Heading("");
    private readonly TabBar _tabs;
    private readonly Dropdown _vrDropdown;
    private readonly Button _vrGuide;
    private readonly CourseGrid _grid;
    private readonly CourseManager _kept;

    private CourseListView(Zone zone, CourseTutorial tutorial, CourseRequests requests)
    {
        _kept = requests.Kept;
        _tabs = Ui.Tabs(UsualTabs, _ => SetVRFilter(), colour: zone.Colour());
        _vrDropdown = Ui.Dropdown(["所有课程", "不含VR", "只看VR"], changed: _ => SetVRFilter(), width: 290)
            .Tall(Theme.SmallestControl);
        _vrGuide = Page.Chip("VR使用指导", "goggles", () => tutorial.OpenNormalGuide(requests.VrGuideUrl()));
        _grid = CourseGrid.Create(tutorial);
    }

    /// <summary>The hidden view.</summary>
    public static CourseListView Create(Zone zone, CourseTutorial tutorial, CourseRequests requests)
    {
        var view = new CourseListView(zone, tutorial, requests);
        var header = Page.Header(
            view._heading,
            () => PanelStack.Close(view),
            view._tabs,
            view._vrGuide,
            view._vrDropdown
        );
        return Ui.Group(Page.Sheet(view._grid), header).Named("CourseView").Hidden().Add(view);
    }

    public void OpenCourseView(string moduleName)
    {
        PanelStack.Open(Node);
        _heading.Text = moduleName;
        // Both filters are reset quietly, so that the grid is filled once, by the call at the end.
        _tabs.SetQuietly(0);
        _vrDropdown.SetQuietly(0);
        // Relabelled on every opening, since the module before may have used the other set.
        foreach (var (tab, text) in _tabs.Tabs.Zip(moduleName.Contains(ModuleNames.Fusion) ? FusionTabs : UsualTabs))
            tab.Text = tab.Node.Name = text;
        SetVRFilter();
    }

    private void SetVRFilter()
    {
        var manager = _kept;
        var ofDifficulty = _tabs.Selected switch
        {
            1 => manager.EasyList,
            2 => manager.MiddleList,
            3 => manager.HardList,
            _ => manager.CourseLists,
        };
        _vrGuide.Node.Active = _vrDropdown.Value == OnlyVr;
        // VRList is shown whole, whatever the tab, so the tabs are hidden with it. The selected
        // tab is kept and counts again once another row is chosen.
        _tabs.Node.Active = _vrDropdown.Value != OnlyVr;
        _grid.Show(
            _vrDropdown.Value switch
            {
                OnlyVr => manager.VRList,
                WithoutVr => [.. ofDifficulty.Where(course => !CourseManager.HasVrName(course))],
                _ => ofDifficulty,
            }
        );
    }
}
