/*
 * Builds a panel for each known task kind up front, all hidden, and ties them to the side tabs by
 * name. Filling the tabs hands over SetTaskListItem, which shows the panel of the chosen kind and
 * has it load its list.
 */
using Lumora.Screens.Stars;

namespace Lumora.Screens.Tasks;

/// <summary>The list of task kinds, and beside it the panel of the chosen one.</summary>
internal sealed class TaskLeftTopGroup : IHasNode
{
    private const float IconSize = 76;

    private readonly ChoiceTabs _kinds = ChoiceTabs.AtSide(Theme.Orange);
    private readonly Dictionary<string, ITaskPanel> _panels;

    public TaskLeftTopGroup(TaskAchievementController tasks)
    {
        // The keys have to equal the Name of the kinds in the result, and they also become the
        // names of the panels' nodes.
        _panels = new()
        {
            [TaskKinds.DailyCheckIn] = new TaskDailyCheckIn(tasks),
            [TaskKinds.DailyTraining] = new TaskDailyTraining(tasks),
            [TaskKinds.RegularTasks] = new TaskRegularTasks(tasks),
            [TaskKinds.NewCourseTrial] = new TaskNewCourse(tasks),
            [TaskKinds.LuckyDraw] = new TaskLuckyDraw(tasks),
            [TaskKinds.ReferUser] = new TaskReferUser(tasks),
        };
        var panels = _panels.Select(panel => panel.Value.Node.Named(panel.Key).Hidden());
        Node = StarUi.Body(_kinds, panels);
    }

    public Node Node { get; }

    public void InitLeftTopGroup(List<TaskAchievementConfig.Tasks> kinds) =>
        _kinds.Fill(kinds, kind => (kind.NameText, kind.Sign), SetTaskListItem, Icon);

    private static LoadTextureUrl Icon(TaskAchievementConfig.Tasks kind)
    {
        var icon = RemoteMedia.Picture(IconSize, IconSize, StarUi.Star);
        icon.LoadImage(kind.NameText, kind.SmallImage);
        return icon;
    }

    private void SetTaskListItem(TaskAchievementConfig.Tasks kind)
    {
        // A kind without a panel hides them all and loads nothing. Hiding the lucky draw also
        // turns its side back from the task list to the mascot.
        foreach (var (key, panel) in _panels)
            panel.Node.Active = key == kind.Name;
        _panels.GetValueOrDefault(kind.Name)?.InitPanel();
    }
}
