using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>Tasks in groups under tabs: the daily ones, and the regular ones, whose reply has the same form.</summary>
internal sealed class TaskDailyTraining : TaskPanel<DailyTrainingResult>
{
    private const float ListHeight = 570;

    private static readonly string[] Medals =
    [
        "3rd-place-medal",
        "2nd-place-medal",
        "1st-place-medal",
        "trophy",
        "crown",
    ];

    private readonly ChoiceTabs _groups = ChoiceTabs.InRow(Theme.Blue);
    private readonly ColumnLayout _tasks = Ui.Column(20).Aligned(Anchor.Top);
    private readonly Node? _addTeacher;

    /// <param name="addTeacher">Shown in place of a group that has no tasks.</param>
    public TaskDailyTraining(string name, string hint, string path, Node? addTeacher = null)
        : base(name, hint, path)
    {
        _addTeacher = addTeacher;
        Content.With(
            _groups.Anchored(Anchor.TopLeft, Theme.Gap),
            Ui.Scroll(_tasks, ContentWidth, ListHeight).Anchored(Anchor.Bottom, 0, -8),
            addTeacher
        );
    }

    protected override string AudioOf(DailyTrainingResult result) => result.audio;

    protected override void OpenPanel(DailyTrainingResult result)
    {
        if (result.type.Count == 0)
            SetTaskTrainTypeItem(new());
        _groups.Fill(result.type, group => (group.name, group.sign), SetTaskTrainTypeItem);
    }

    private void SetTaskTrainTypeItem(DailyTraining group)
    {
        _addTeacher?.Active = group.trains.Count == 0;
        _tasks.Refill(
            group.trains,
            (task, index) =>
                TaskCards.Row(
                    task,
                    ContentWidth - 2 * Theme.Gap,
                    Medals[Math.Min(index, Medals.Length - 1)],
                    () => TaskAchievementCtr.Instance.Receive(task)
                )
        );
    }
}
