namespace Lumora.Screens.Expand;

/// <summary>Asks for the expansion courses, once a visit.</summary>
internal sealed class AmblyopiaExpandController(AmblyopiaExpandView view) : ScreenController<AmblyopiaExpandController>
{
    protected override void OnStart()
    {
        base.OnStart();
        PostCourseWeb();
    }

    protected override bool LetsPicturesGo => true;

    private void PostCourseWeb() =>
        Backend.Post<AmblyopiaExpandConfig.CourseWebResult>(
            "课程网页",
            ApiPaths.CourseWeb,
            null,
            view.InitAmblyopiaExpand
        );
}
