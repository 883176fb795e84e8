/*
 * Gives each listed zone a scene with its module list, its course list and the panels they open.
 * Build makes the panels first, because the two lists take them as arguments, and then adds the
 * controller, which asks for the modules when it starts.
 */
namespace Lumora.Screens.Courses;

/// <summary>The course screens that list their zone's modules, and then the courses of the chosen one.</summary>
public sealed class CourseScreens : IGame
{
    private static readonly Zone[] Listed = [Zone.Amblyopia, Zone.Strabismus, Zone.Visual];

    public IEnumerable<SceneEntry> Scenes =>
        Listed.Select(zone =>
            ScreenEntry.Create(
                ScreenNames.Modules(zone),
                $"{zone.Title()}课程",
                (scene, shell, stores) => Build(scene, shell, stores, zone)
            )
        );

    private static void Build(Scene scene, ShellController shell, ScreenStores stores, Zone zone)
    {
        // Shared by both lists: the module list loads courses through it, and the course list
        // reads them from its Kept.
        var requests = new CourseRequests(stores.Courses);
        var tutorial = CourseTutorial.Create();
        var guide = ModuleGuidePanel.Create();
        // Null in the other zones, where the module list then leaves out its self-test chip.
        var straTest = zone == Zone.Strabismus ? StrabismusTestPanel.Create() : null;
        var courses = CourseListView.Create(zone, tutorial, requests);
        var plan = new StrabismusSpecialModuleView(stores.Strabismus);
        var modules = ModuleListView.Create(zone, requests, courses, guide, plan, straTest);
        Page.Create(
            zone.Backdrop(),
            modules,
            courses.InPlaceOf(modules),
            tutorial,
            guide,
            straTest,
            plan.NoClassPanel,
            plan.SelectEyePanel
        );
        scene.Add(new CourseScreenController(modules, stores, shell.Services.Textures));
    }
}
