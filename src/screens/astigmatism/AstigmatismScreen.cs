namespace Lumora.Screens.Astigmatism;

/// <summary>The astigmatism zone's course screen: its main courses in a row, and two lists behind it.</summary>
public sealed class AstigmatismScreen : IGame
{
    public IEnumerable<SceneEntry> Scenes => [new(ScreenNames.Modules(Zone.Astigmatism), "散光训练课程", Build)];

    private static void Build(Scene scene)
    {
        var tutorial = AmblCourseTutorial.Create();
        var guide = AmblGuidePanel.Create();
        var courses = AstiCourseView.Create(tutorial, guide);
        var main = AstiModuleView.Create(courses, tutorial, guide);
        Page.Create(Zone.Astigmatism.Backdrop(), main, courses.InPlaceOf(main), tutorial, guide);
        scene.Add(new AstigmatismController(main));
    }
}
