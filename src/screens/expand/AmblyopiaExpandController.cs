namespace Lumora.Screens.Expand;

/// <summary>Asks for the expansion courses, once a visit.</summary>
/// <param name="covers">The picture cache that the course covers are let go from when the screen goes.</param>
internal sealed class AmblyopiaExpandController(
    AmblyopiaExpandView view,
    ScreenStores stores,
    TextureDataManager covers
) : ScreenController<AmblyopiaExpandController>(stores, covers)
{
    protected override void OnStart()
    {
        base.OnStart();
        PostCourseWeb();
    }

    private void PostCourseWeb() =>
        Backend.Post<AmblyopiaExpandConfig.CourseWebResult>(
            "课程网页",
            ApiPaths.CourseWeb,
            null,
            view.InitAmblyopiaExpand
        );
}
