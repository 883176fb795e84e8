/*
 * Shows the zone's main courses in four places, with entries for the full list, the relaxation
 * list and a video. GetModuleData fetches the modules, after which the pictures load and the main
 * module's courses fill the row. Both lists open through OpenList, which fetches the courses first
 * and then shows them in the course view. The requests' manager is shared with that view and is
 * overwritten by each fetch.
 */
namespace Lumora.Screens.Astigmatism;

/// <summary>The row of main courses, and the ways to the two lists.</summary>
internal sealed class AstigmatismModuleView : Component
{
    private const int Places = 4;
    /// <summary>
    /// A position counted from 0, so the main courses come from the third module.
    /// </summary>
    private const int MainModule = 2;
    private const string RequestName = "获取散光课程";
    private static readonly Vector2 CardSize = new(420, MainCourseRow.CardHeight);

    private readonly CourseRequests _requests;
    private readonly AstigmatismCourseView _courseView;
    private readonly ModuleGuidePanel _guidePanel;
    private readonly Node _empty = MainCourseRow.Empty();
    private readonly MainCourseItem[] _mainCourseItems =
    [
        .. Enumerable.Range(0, Places).Select(_ => MainCourseItem.Create(CardSize, Zone.Astigmatism.Colour())),
    ];

    /// <summary>
    /// Counts the starts of picture loading; 0 means that the modules have not arrived yet.
    /// </summary>
    private int _pictureRound;

    private AstigmatismModuleView(
        CourseRequests requests,
        AstigmatismCourseView courseView,
        ModuleGuidePanel guidePanel
    ) => (_requests, _courseView, _guidePanel) = (requests, courseView, guidePanel);

    private CourseManager Manager => _requests.Kept;
    /// <summary>
    /// Null while fewer than three modules are loaded; the row then stays unfilled and OpenList
    /// shows a tip.
    /// </summary>
    private CourseConfig.ModuleList? Main => Manager.ModuleLists.ElementAtOrDefault(MainModule);

    public static AstigmatismModuleView Create(
        CourseRequests requests,
        AstigmatismCourseView courseView,
        CourseTutorial tutorial,
        ModuleGuidePanel guide
    )
    {
        var view = new AstigmatismModuleView(requests, courseView, guide);
        void OpenWarmEyesVideo() => tutorial.OpenNormalGuide(HttpsConfig.ResourceUrl + ContentPaths.WarmEyesVideo);
        return MainCourseRow
            .Create(
                Page.Header(Zone.Astigmatism.Title(), Navigation.BackToStart),
                view._mainCourseItems,
                view._empty,
                MainCourseRow.Entry(
                    "全部课程",
                    "books",
                    Theme.Blue,
                    () => view.OpenList(view.Main, isRelaxation: false)
                ),
                MainCourseRow.Entry("放松训练", "musical-notes", Theme.Green, view.RelaxButtonOnClick),
                MainCourseRow.Entry("暖暖眼睛", "relieved-face", Theme.Orange, OpenWarmEyesVideo)
            )
            .Add(view);
    }

    public void GetModuleData() => _requests.GetModules(Zone.Astigmatism, GetModuleDataSuccess);

    private void GetModuleDataSuccess()
    {
        // Not awaited, so the courses are requested while the pictures are still loading.
        InitMainView().Forget();
        if (Main is { } module)
            _requests.GetCourses(module, SetMainCourse, RequestName);
    }

    // A list shown in the view's place lets go of the animations; they are loaded again when the view comes back.
    protected override void OnEnable()
    {
        base.OnEnable();
        // The first enabling comes before any data, at round 0, and leaves the loading to
        // GetModuleDataSuccess.
        if (_pictureRound > 0)
            InitMainView().Forget();
    }

    /// <summary>One after another; a later round ends an earlier one.</summary>
    private async Task InitMainView()
    {
        var round = ++_pictureRound;
        // TakeWhile is lazy, so its test runs again after each awaited picture. If round 2 starts
        // while round 1 waits for its second picture, round 1 ends before the third. The test for
        // life stops the loop when the screen is gone.
        foreach (var (place, item) in _mainCourseItems.Index().TakeWhile(_ => IsAlive && round == _pictureRound))
            await item.IconGif.LoadGif(
                "散光首页动画",
                HttpsConfig.ResourceUrl + ContentPaths.AstigmatismCourse(place + 1)
            );
    }

    private void SetMainCourse()
    {
        // Runs only for the fetch begun in GetModuleDataSuccess, so opening a list later leaves
        // the row as it is.
        MainCourseItem.Fill(_mainCourseItems, Manager.CourseLists);
        _empty.Active = Manager.CourseLists.Count == 0;
    }

    /// <summary>
    /// This module is looked up by name, unlike the main one, which goes by position.
    /// </summary>
    private void RelaxButtonOnClick() => OpenList(Manager.GetModuleConfig(ModuleNames.Relaxation), isRelaxation: true);

    // Each list is asked for anew, since the manager holds only the one that came last.
    private void OpenList(CourseConfig.ModuleList? module, bool isRelaxation)
    {
        if (module is null)
        {
            StatusTip.Show("这里还没有课程");
            return;
        }
        // The view opens only in the callback, when the manager holds this module's courses;
        // opened sooner, it would show the previous list.
        _requests.GetCourses(
            module,
            () =>
            {
                _courseView.OpenCourseView(module, isRelaxation);
                _guidePanel.OpenUnlessDismissed(module);
            },
            RequestName
        );
    }
}
