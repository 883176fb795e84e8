/*
 * Opens the chosen course's page in a frame and counts the time spent beside it. Build makes the
 * player and its page, OnStart opens the course, and OnUpdate works out both notices from the
 * state of the frame's WebView, so loading, failure and refresh need not switch them. The course
 * itself lies in the shared stores, where the list puts it and OnDestroy clears it.
 */
namespace Lumora.Screens.Expand;

/// <summary>Plays an expansion course's page under a clock. No training record comes of it.</summary>
public sealed class CourseWebController(ScreenStores stores) : ScreenController<CourseWebController>(stores)
{
    private readonly CoursePageFrame _page = new Node("Page").Stretched(Theme.Gap).Add<CoursePageFrame>();
    private readonly Pill _textTime = Ui.Pill("00:00", Pictures.Get("alarm-clock")).Sized(250, Theme.SmallestControl);
    private readonly Node _waiting = EmptyState.Create("正在打开课程");
    private readonly Node _lost = EmptyState.Create("课程没有打开，点刷新再试一次", Mascot.Sad).Hidden();
    private float _timer;

    /// <summary>The course that the list has chosen, until the player is left.</summary>
    private AmblyopiaExpandConfig.Course? Course
    {
        get => Stores.ChosenExpandCourse;
        set => Stores.ChosenExpandCourse = value;
    }

    internal static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        // Comes first, because the header takes the course's name and the button handlers from it.
        var player = scene.Add(new CourseWebController(stores));
        var refresh = Page.Chip("刷新", "counterclockwise-arrows-button", player.ButtonRefresh);
        Page.Create(
            Zone.Amblyopia.Backdrop(),
            Page.Header(player.Course?.Name ?? "拓展课程", player.ButtonQuit, refresh, player._textTime),
            Page.Sheet(player._waiting, player._lost, player._page)
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        OpenCourse();
    }

    protected override void OnUpdate()
    {
        // The whole seconds before and after the step are compared, so the text is rewritten only
        // when they differ: 4.99 plus 0.02 goes from 4 to 5. The clock also runs while the page
        // loads, and a refresh does not reset it.
        var second = (int)_timer;
        _timer += Time.DeltaTime;
        if ((int)_timer != second)
            _textTime.Text = TimeText.MinutesSeconds(_timer);
        (_waiting.Active, _lost.Active) = (_page.WebView is { Visible: false }, _page.WebView is null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Course = null;
    }

    private void OpenCourse()
    {
        // Without a course no view is made, and OnUpdate then shows the lost notice.
        if (Course is { } course)
            _page.OpenPage(course.ImagesHtml);
    }

    private void ButtonRefresh()
    {
        // A failed page has already been removed from the frame, so it needs a new view, while a
        // present one is reloaded in place.
        if (_page.WebView is { } page)
            page.Reload();
        else
            OpenCourse();
    }

    private void ButtonQuit()
    {
        _page.CloseWebView();
        Navigation.Open(ScreenNames.AmblyopiaExpand);
    }
}
