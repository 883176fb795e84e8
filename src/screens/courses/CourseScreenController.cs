namespace Lumora.Screens.Courses;

/// <summary>The controller of a course screen with a module list.</summary>
/// <param name="covers">The picture cache that the course covers are let go from when the screen goes.</param>
internal sealed class CourseScreenController(ModuleListView view, ScreenStores stores, TextureDataManager covers)
    : ScreenController<CourseScreenController>(stores, covers)
{
    protected override void OnStart()
    {
        base.OnStart();
        view.GetModuleData();
    }
}
