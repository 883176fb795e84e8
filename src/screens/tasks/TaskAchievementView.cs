/*
 * Builds the page around the balance, the task kinds and the message dialogs, and holds the
 * background music. The controller calls in with results: the task list goes to
 * InitTaskAchievementPanel, the end of an outside visit to TaskStateShow. Answers go back to the
 * controller through the dialog buttons.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The tasks screen's page and its messages.</summary>
internal sealed class TaskAchievementView : Component
{
    private const float MusicVolume = 0.35f;

    private readonly StarBalance _balance = new();
    private readonly TaskAchievementController _tasks;
    private readonly TaskLeftTopGroup _leftTopGroup;
    private readonly TaskRecords _records = new();
    private readonly Label _textAcceptTip = Ui.Label("", Theme.LargeText);
    private readonly LoadAudioUrl _music = new(new SoundSource { Loop = true, Volume = MusicVolume });
    private readonly Dialog _acceptTip;
    private readonly Dialog _taskComplete;
    private readonly Dialog _taskFail;

    /// <summary>
    /// Runs inside the controller's constructor, before the controller's View is set. The panels
    /// made here may keep the controller, but must not read its View until later.
    /// </summary>
    public TaskAchievementView(TaskAchievementController tasks)
    {
        (_tasks, _leftTopGroup) = (tasks, new(tasks));
        _acceptTip = Message("恭喜你", Mascot.Cheering, _textAcceptTip, "收下啦");
        _taskComplete = Message(
            "任务完成",
            Mascot.Cheering,
            Ui.Label("浏览满 60 秒，可以领奖啦"),
            "领取奖励",
            () => _tasks.TaskStateComplete()
        );
        _taskFail = Message("任务未完成", Mascot.Thinking, Ui.Label("要浏览 60 秒以上才能领奖哦"), "知道了");
        StarUi.Screen(
            "星愿市集",
            Backdrops.Meadow(),
            Navigation.BackToStart,
            [
                _balance,
                Page.Chip("记录", "spiral-notepad", OpenTaskRecords),
                Page.Chip("图集", "framed-picture", OpenRedeemPhoto),
                Page.Chip("课程乐园", "ferris-wheel", OpenRedeemCourse),
                Page.Chip("排行榜", "1st-place-medal", ButtonLoveEyeRank),
            ],
            _leftTopGroup,
            _records,
            _acceptTip,
            _taskComplete,
            _taskFail
        );
    }

    /// <summary>
    /// Runs again whenever the tasks are reloaded, for instance after a draw. The balance then
    /// celebrates the difference, and music that is already playing is not started over.
    /// </summary>
    public void InitTaskAchievementPanel(AllTaskResult result)
    {
        _balance.Show(result.Points);
        _leftTopGroup.InitLeftTopGroup(result.Tasks);
        if (!_music.AudioSource.IsPlaying)
            _music.LoadAudio("任务背景音乐", result.TaskMusic).Forget();
    }

    public void OpenAcceptTip(string tip)
    {
        PanelStack.Open(_acceptTip);
        _textAcceptTip.Text = tip;
        Audio.Play(Sfx.Fanfare);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }

    /// <summary>
    /// Closes the opposite message first, as it may still be open from an earlier visit. The
    /// controller cuts the time to whole seconds and asks for more than 60, so 60.9 seconds fails
    /// and 61 passes.
    /// </summary>
    public void TaskStateShow(bool isComplete)
    {
        PanelStack.Close(isComplete ? _taskFail : _taskComplete);
        PanelStack.Open(isComplete ? _taskComplete : _taskFail);
    }

    protected override void OnAttached()
    {
        Node.Add(_music.AudioSource);
        Node.Add(_music);
    }

    private static void OpenRedeemPhoto() => Navigation.Open(ScreenNames.AlbumCollection);

    private static void OpenRedeemCourse() => Navigation.Open(ScreenNames.CoursePark);

    private static void ButtonLoveEyeRank() => Navigation.OpenAndReturn(ScreenNames.Ranking);

    /// <summary>
    /// Closing is subscribed before the action, so the dialog is gone by the time the action opens
    /// something else. A null action adds nothing, and the button then only closes.
    /// </summary>
    private static Dialog Message(string title, Sprite mascot, Label text, string answer, Action? action = null)
    {
        var button = Ui.Button(answer, null, Icons.Check, Theme.Orange);
        var dialog = Ui.Dialog(title, Ui.Picture(mascot, 260), text, button).AsPanel(title);
        button.Clicked += () => PanelStack.Close(dialog);
        button.Clicked += action;
        return dialog;
    }

    private void OpenTaskRecords()
    {
        // When nobody is logged in, RequireLogin has already opened the login screen, and the
        // records stay closed.
        if (_tasks.RequireLogin())
            _records.OpenPanel();
    }
}
