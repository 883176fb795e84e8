namespace Lumora.Screens.Stars;

/// <summary>What the controllers of the tasks screen, the album and the course park have in common.</summary>
public abstract class StarScreenController<T>(ScreenStores stores, TextureDataManager? covers = null)
    : ScreenController<T>(stores, covers)
    where T : StarScreenController<T>
{
    /// <summary>The login gate: true when logged in; otherwise it says so and opens the login screen.</summary>
    public bool RequireLogin()
    {
        if (UserSession.Current.IsLoggedIn)
            return true;
        StatusTip.Show("需要登录才能使用呦！\n正在为你跳转登录界面！");
        Navigation.Open(ScreenNames.Login);
        return false;
    }

    /// <summary>Books a reward or a purchase, and runs <paramref name="active"/> once the server has it.</summary>
    public void PostTaskReceive(string taskId, string ruleId, Action? active, Action? failed = null) =>
        Backend.Post(
            "领取任务",
            ApiPaths.TaskReceive,
            new TaskAchievementConfig.TaskReceiveRequest { TaskId = taskId, RuleId = ruleId },
            active,
            failed
        );

    /// <summary>Asks for what the screen shows.</summary>
    protected abstract void Load();

    protected override void OnStart()
    {
        base.OnStart();
        Load();
    }
}
