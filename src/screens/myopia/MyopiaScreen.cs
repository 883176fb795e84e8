namespace Lumora.Screens.Myopia;

/// <summary>The myopia zone's course screen: its main courses in a row, the relaxation list and two small panels.</summary>
public sealed class MyopiaScreen : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [ScreenEntry.Create(ScreenNames.Modules(Zone.Myopia), "近视防控课程", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var requests = new CourseRequests(stores.Courses);
        var courses = MyopiaRelaxCourseView.Create(requests.Kept);
        var video = VideoPanel.Create();
        var notes = MyopiaAdviceView.Create();
        var main = MyopiaView.Create(requests, courses, video, notes);
        Page.Create(Zone.Myopia.Backdrop(), main, courses.InPlaceOf(main), video, notes);
        scene.Add(new MyopiaController(main, stores, shell.Services.Textures));
    }
}
