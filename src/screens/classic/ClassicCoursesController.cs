using static Lumora.Api.ClassicCourseConfig;

namespace Lumora.Screens.Classic;

/// <summary>Asks for the recommendation, which also names the grating of the next training.</summary>
internal sealed class ClassicCoursesController : ScreenController<ClassicCoursesController>
{
    private readonly ClassicCoursesView _view;

    /// <param name="shell">Opens a course with its timer.</param>
    public ClassicCoursesController(ShellController shell, ScreenStores stores)
        : base(stores) => _view = new(this, shell);

    public void PostRecommend(RecommendRequest plugin, Action? action = null) =>
        Backend.Post(
            "经典课程",
            ApiPaths.Recommend,
            plugin,
            (RecommendResult result) =>
            {
                ChosenGrating.Current.Title = result.GratingName;
                Log.Warning("光栅名字：" + result.GratingName);
                action?.Invoke();
                _view.InitRecommend(result);
            }
        );

    protected override void OnStart()
    {
        base.OnStart();
        PostRecommend(new());
    }
}
