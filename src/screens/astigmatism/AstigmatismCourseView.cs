/*
 * Shows a course list as a grid under a header with the module's name. The view does no fetching:
 * its opener must first have the module's courses loaded into the shared manager, and
 * OpenCourseView then shows what the manager holds.
 */
namespace Lumora.Screens.Astigmatism;

/// <summary>The list of the astigmatism courses, or of the relaxation courses.</summary>
internal sealed class AstigmatismCourseView : Component
{
    private readonly Label _heading = Page.Heading("");
    private readonly Button _vrGuide;
    private readonly CourseGrid _grid;
    private readonly CourseManager _kept;
    private CourseConfig.ModuleList _module = new();

    private AstigmatismCourseView(CourseTutorial tutorial, CourseRequests requests)
    {
        _kept = requests.Kept;
        _vrGuide = Page.Chip("VR使用指导", "goggles", () => tutorial.OpenNormalGuide(requests.VrGuideUrl()));
        _grid = CourseGrid.Create(tutorial);
    }

    /// <summary>The hidden view.</summary>
    public static AstigmatismCourseView Create(CourseTutorial tutorial, ModuleGuidePanel guide, CourseRequests requests)
    {
        var view = new AstigmatismCourseView(tutorial, requests);
        // The guide button reads _module when tapped, so it follows the module opened last.
        var header = Page.Header(
            view._heading,
            () => PanelStack.Close(view),
            view._vrGuide,
            Page.Chip("训练指导", "open-book", () => guide.Open(view._module))
        );
        return Ui.Group(Page.Sheet(view._grid), header).Named("CourseView").Hidden().Add(view);
    }

    public void OpenCourseView(CourseConfig.ModuleList module, bool isRelaxation)
    {
        PanelStack.Open(Node);
        (_module, _heading.Text, _vrGuide.Node.Active) = (module, module.Name, !isRelaxation);
        _grid.Show(_kept.CourseLists);
    }
}
