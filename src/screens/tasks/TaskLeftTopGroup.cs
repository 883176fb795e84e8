using Lumora.Screens.Stars;

namespace Lumora.Screens.Tasks;

/// <summary>The list of task kinds, and beside it the panel of the chosen one.</summary>
internal sealed class TaskLeftTopGroup : IHasNode
{
    private const float IconSize = 76;

    private readonly ChoiceTabs _kinds = ChoiceTabs.AtSide(Theme.Orange);
    private readonly Dictionary<string, ITaskPanel> _panels = new()
    {
        [TaskKinds.DailyCheckIn] = new TaskDailyCheckIn(),
        [TaskKinds.DailyTraining] = new TaskDailyTraining(
            "每日训练",
            "每天重新开始，当天记得来领哦",
            ApiPaths.DailyTraining
        ),
        [TaskKinds.RegularTasks] = new TaskDailyTraining(
            "常规任务",
            "一步一步达成目标，每项领一次",
            ApiPaths.RegularTasks,
            addTeacher: StarUi.Empty("这里还没有任务，问问老师吧", StarUi.ContactButton())
        ),
        [TaskKinds.NewCourseTrial] = new TaskNewCourse(),
        [TaskKinds.LuckyDraw] = new TaskLuckyDraw(),
        [TaskKinds.ReferUser] = new TaskReferUser(),
    };

    public TaskLeftTopGroup()
    {
        var panels = _panels.Select(panel => panel.Value.Node.Named(panel.Key).Hidden());
        Node = StarUi.Body(_kinds, panels);
    }

    public Node Node { get; }

    public void InitLeftTopGroup(List<TaskAchievementConfig.Tasks> kinds) =>
        _kinds.Fill(kinds, kind => (kind.nameText, kind.sign), SetTaskListItem, Icon);

    private static LoadTextureUrl Icon(TaskAchievementConfig.Tasks kind)
    {
        var icon = StarUi.Remote(IconSize, IconSize);
        icon.LoadImage(kind.nameText, kind.smallImg);
        return icon;
    }

    private void SetTaskListItem(TaskAchievementConfig.Tasks kind)
    {
        foreach (var (key, panel) in _panels)
            panel.Node.Active = key == kind.name;
        _panels.GetValueOrDefault(kind.name)?.InitPanel();
    }
}
