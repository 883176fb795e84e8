using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>Loads the tasks screen, claims its rewards, and times the visit of an outside page.</summary>
internal sealed class TaskAchievementController : StarScreenController<TaskAchievementController>
{
    private const float VisitSeconds = 60;
    private const float ForgetVisitSeconds = 3;

    // The claim that waits for the user to come back from an outside page.
    private Action? _action;
    private DateTimeOffset _startTime;
    private readonly OnClickLogManager _clicks;

    /// <param name="clicks">Whose log of the page's taps is emptied when the screen goes.</param>
    public TaskAchievementController(OnClickLogManager clicks, ScreenStores stores)
        : base(stores)
    {
        _clicks = clicks;
        View = new TaskAchievementView(this);
    }

    /// <summary>Made with the controller, whose actions its panels and items are handed.</summary>
    public TaskAchievementView View { get; }

    public void PostAllTask() =>
        Backend.Post<AllTaskResult>(
            "星愿市集",
            HttpsConfig.WithLoginSuffix(ApiPaths.AllTask),
            null,
            View.InitTaskAchievementPanel
        );

    /// <summary>Opens an outside page; <paramref name="action"/> claims the reward once the visit was long enough.</summary>
    public void OpenUrl(Action action, string url)
    {
        if (ExternalLink.Open(url))
            (_action, _startTime) = (action, Time.Now);
    }

    public void TaskStateComplete()
    {
        var action = _action;
        action?.Invoke();
        AfterReal(
            ForgetVisitSeconds,
            () =>
            {
                // Another visit may have begun meanwhile.
                if (_action == action)
                    _action = null;
            }
        );
    }

    protected override void Load() => PostAllTask();

    protected override void OnEnable() => Input.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Input.FocusChanged -= OnFocusChanged;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _clicks.ClearLogData();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && _action is not null)
            View.TaskStateShow(isComplete: (int)(Time.Now - _startTime).TotalSeconds > VisitSeconds);
    }
}
