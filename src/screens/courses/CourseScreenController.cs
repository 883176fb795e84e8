namespace Lumora.Screens.Courses;

/// <summary>The controller of a course screen with a module list.</summary>
internal sealed class CourseScreenController(ModuleListView view) : ScreenController<CourseScreenController>
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }

    protected override bool LetsPicturesGo => true;
}
