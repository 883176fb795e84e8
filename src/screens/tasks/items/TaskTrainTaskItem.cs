using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A line of the daily or the regular tasks. The later its place in the list, the finer its medal.</summary>
internal sealed class TaskTrainTaskItem(TaskAchievementController tasks, TaskEntry task, int place, float width)
    : TaskItem(tasks, task, Build(task, place, width))
{
    private const float Height = 140;

    private static readonly string[] Medals =
    [
        "3rd-place-medal",
        "2nd-place-medal",
        "1st-place-medal",
        "trophy",
        "crown",
    ];

    private static RowLayout Build(TaskEntry task, int place, float width) =>
        Ui.Row(
                Ui.Picture(Medals[Math.Min(place, Medals.Length - 1)], 84),
                Ui.Label(task.RuleDesc).Aligned(Anchor.Left).Tall(Height - Theme.Gap).Growing(),
                StarUi.Amount($"{task.RewardCount}"),
                StateMark.For(task.RewardStatus).Wide(190)
            )
            .Sized(width, Height)
            .Padded(Theme.Gap, 0);
}
