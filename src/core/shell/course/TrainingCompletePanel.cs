namespace Lumora.Core;

/// <summary>The panel that ends a training whose time is up.</summary>
public sealed class TrainingCompletePanel
{
    private const string CourseParkScene = SceneNames.CoursePark;
    private const int SecondsPerMinute = 60;

    private readonly TrainingSession _session;
    private bool _isCoursePark;
    private int _minutes;

    internal TrainingCompletePanel(TrainingSession gaming)
    {
        _session = gaming;
        Panel = ShellPanel.Create("TrainComplete", BuildView);
    }

    public Node Panel { get; }

    /// <summary>Hides the panel and readies it for the course.</summary>
    public void InitPanel(CourseConfig.Course course)
    {
        SetPanel(false);
        (_isCoursePark, _minutes) = (course.IsCoursePark, course.CourseTime / SecondsPerMinute);
    }

    public void SetPanel(bool isShown) => Panel.Active = isShown;

    /// <summary>Trains on in the same game; redeemed time cannot be extended, so that leads home.</summary>
    public void ButtonContinue()
    {
        if (!_isCoursePark)
        {
            _session.ButtonContinue();
            return;
        }
        TrainedCourse.Current.ReturnScene = SceneNames.HomePage;
        _session.ButtonBlackHome();
    }

    /// <summary>Leaves the course.</summary>
    public void ButtonBlack()
    {
        if (_isCoursePark)
            TrainedCourse.Current.ReturnScene = CourseParkScene;
        _session.ButtonBlackHome();
    }

    private Node BuildView() =>
        _isCoursePark
            ? CompletionView.Build(
                $"兑换课程{_minutes}分钟\n兑换时间使用到期",
                new("返回首页", Icons.Home, ButtonContinue),
                new("兑换课程", Icons.Gift, ButtonBlack)
            )
            : CompletionView.Build(
                $"该课程已训练{_minutes}分钟\n放松下眼睛吧",
                new("继续训练", Icons.Play, ButtonContinue),
                new("退出课程", Icons.Exit, ButtonBlack)
            );
}
