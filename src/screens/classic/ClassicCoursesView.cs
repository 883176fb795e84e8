namespace Lumora.Screens.Classic;

/// <summary>The recommended courses, with the tutorial and the personalisation panel.</summary>
internal sealed class ClassicCoursesView
{
    private const string HelpKey = "SutraClassHelp";

    private readonly CourseTutorial _tutorial = CourseTutorial.Create("经典课程视频", "经典课程封面");
    private readonly ClassicProfilePanel _individuation;
    private readonly ShellController _shell;
    private readonly CourseGrid _courses;
    private ClassicCourseConfig.RecommendResult? _result;

    public ClassicCoursesView(ClassicCoursesController classic, ShellController shell)
    {
        (_individuation, _shell) = (new(classic), shell);
        _courses = CourseGrid.Create(_tutorial, isPaged: false, ButtonEnterGame);
        Page.Create(
                Zone.Amblyopia.Backdrop(),
                Page.Header(
                    "经典课程",
                    ButtonBlack,
                    Page.Chip("定制课程", "clipboard", _individuation.OpenProfilePanel),
                    Page.Chip("训练教程", "television", ButtonHelp),
                    ServiceContact.Chip(),
                    Page.Chip("刷新", "counterclockwise-arrows-button", ButtonRefresh)
                ),
                Page.Sheet(_courses),
                _individuation,
                _tutorial
            )
            .Named(ScreenNames.ClassicCourses);
    }

    /// <summary>Shows a reply: its courses, or the personalisation panel when it has none.</summary>
    public void InitRecommend(ClassicCourseConfig.RecommendResult result)
    {
        _result = result;
        // An empty reply leaves the cards that are there.
        if (result.List.Count > 0 || _courses.CourseLists.Count == 0)
            _courses.Show(result.List);
        if (result.List.Count == 0)
            _individuation.OpenProfilePanel();

        // Last, so that its video does not play behind the other panel.
        if (!Prefs.Has(HelpKey))
            ButtonHelp();
        Prefs.SetInt(HelpKey, 1);
    }

    private static void ButtonBlack() => Navigation.Open(ScreenNames.Hub(Zone.Amblyopia));

    private static void ButtonRefresh() => GameScenes.Restart();

    private void ButtonEnterGame(CourseConfig.Course course) =>
        _shell.Opener.Open(
            course.SceneName,
            () =>
            {
                // One left over from another screen would end the training in another zone's hub.
                TrainedCourse.Current.ReturnScene = "";
                _shell.Training.OpenGameTime(course);
            }
        );

    private void ButtonHelp()
    {
        if (_result is not null)
            _tutorial.OpenTutorialPanel(
                new()
                {
                    Name = "训练教程",
                    Video = _result.TrainingVideo,
                    ImagesTexts = _result.TrainingImage,
                }
            );
    }
}
