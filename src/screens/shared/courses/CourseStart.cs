namespace Lumora.Screens;

/// <summary>The start of a training from any screen that lists courses.</summary>
public static class CourseStart
{
    /// <summary>Opens the course's scene with its timer running; a guest is sent to the login screen instead.</summary>
    public static void Enter(CourseConfig.Course course)
    {
        if (LoginGate.Passes() && ShellController.Alive is { } shell)
            shell.Opener.Open(course.SceneName, () => Begin(course, shell));
    }

    // Runs once the package is ready, while the screen is still the active scene.
    private static void Begin(CourseConfig.Course course, ShellController shell)
    {
        var screen = TrainedCourse.Current.ReturnScene = Scenes.Active.Name;
        if (screen == ScreenNames.Modules(Zone.Strabismus) || screen == ScreenNames.Modules(Zone.Visual))
            ChosenGrating.Current.Title = GratingCatalogue.RandomGratingTitle();
        shell.OpenGameTime(course);
    }
}
