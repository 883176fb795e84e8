/*
 * Registers the course screen and wires its parts when the scene is built. One CourseRequests is
 * passed to both views, so the list that the main view fetches is the one that the course view
 * shows. The controller added at the end starts the loading.
 */
namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism zone's course screen: its main courses in a row, and two lists behind it.</summary>
public sealed class AstigmatismScreen : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [ScreenEntry.Create(ScreenNames.Modules(Zone.Astigmatism), "散光训练课程", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var requests = new CourseRequests(stores.Courses);
        var tutorial = CourseTutorial.Create();
        var guide = ModuleGuidePanel.Create();
        var courses = AstigmatismCourseView.Create(tutorial, guide, requests);
        var main = AstigmatismModuleView.Create(requests, courses, tutorial, guide);
        Page.Create(Zone.Astigmatism.Backdrop(), main, courses.InPlaceOf(main), tutorial, guide);
        scene.Add(new AstigmatismController(main, stores));
    }
}
