namespace Lumora.Screens.Courses;

/// <summary>The whole road of one training: from the splash to its record in the server's database.</summary>
public sealed class CourseScreensPlay : Play<CourseScreens>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var zone = Enum.Parse<Zone>(scene.Name);
        app.LogIn().GoToModules(zone).Wait(0.5f).Shot("modules").Wait(0.3f);
    }
}
