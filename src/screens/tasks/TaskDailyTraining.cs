/*
 * Shows one group of tasks at a time under a row of tabs. OpenPanel fills the tabs from the
 * result, and SetTaskTrainTypeItem refills the single list for the group it is given. A derived
 * panel can pass its own name, path and a node for empty groups through the protected constructor.
 */
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The day's tasks, in groups under tabs.</summary>
internal class TaskDailyTraining : TaskPanel<DailyTrainingResult>
{
    private const float ListHeight = 570;

    private readonly ChoiceTabs _groups = ChoiceTabs.InRow(Theme.Blue);
    private readonly ColumnLayout _tasks = Ui.Column(20).Aligned(Anchor.Top);
    private readonly Node? _addTeacher;

    public TaskDailyTraining(TaskAchievementController tasks)
        : this(tasks, "每日训练", "每天重新开始，当天记得来领哦", ApiPaths.DailyTraining, addTeacher: null) { }

    /// <param name="addTeacher">Shown in place of a group that has no tasks.</param>
    protected TaskDailyTraining(
        TaskAchievementController tasks,
        string name,
        string hint,
        string path,
        Node? addTeacher
    )
        : base(tasks, name, hint, path)
    {
        _addTeacher = addTeacher;
        Content.With(
            _groups.Anchored(Anchor.TopLeft, Theme.Gap),
            Ui.Scroll(_tasks, ContentWidth, ListHeight).Anchored(Anchor.Bottom, 0, -8),
            addTeacher
        );
    }

    protected override string AudioOf(DailyTrainingResult result) => result.Audio;

    protected override void OpenPanel(DailyTrainingResult result)
    {
        // Without groups there is no tab to supply one, so an empty group clears the old tasks and
        // brings up the node for empty groups.
        if (result.Type.Count == 0)
            SetTaskTrainTypeItem(new());
        _groups.Fill(result.Type, group => (group.Name, group.Sign), SetTaskTrainTypeItem);
    }

    private void SetTaskTrainTypeItem(DailyTraining group)
    {
        // Does nothing for the daily panel, which passes no such node.
        _addTeacher?.Active = group.Trains.Count == 0;
        _tasks.Refill(
            group.Trains,
            (task, place) => new TaskTrainTaskItem(Tasks, task, place, ContentWidth - 2 * Theme.Gap)
        );
    }
}
