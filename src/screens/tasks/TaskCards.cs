using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>The cards on which tasks are shown. A card is named after its rule.</summary>
internal static class TaskCards
{
    private const float RowHeight = 140;

    /// <summary>A line of a task list: its picture, text, reward and state.</summary>
    /// <param name="unit">What the reward counts; stars unless given.</param>
    public static Button Row(TaskEntry task, float width, string picture, Action tapped, Sprite? unit = null) =>
        Tappable(
            task,
            Ui.Row(
                    Ui.Picture(picture, 84),
                    Ui.Label(task.ruleDesc).Aligned(Anchor.Left).Tall(RowHeight - Theme.Gap).Growing(),
                    StarUi.Amount($"{task.rewardCount}", unit),
                    StateMark.For(task.rewardStatus).Wide(190)
                )
                .Sized(width, RowHeight)
                .Padded(Theme.Gap, 0),
            tapped
        );

    /// <summary>Lays a card under the content, golden while its reward waits.</summary>
    public static Button Tappable(TaskEntry task, Layout content, Action tapped)
    {
        var waits = task.rewardStatus == RewardStatus.Achieved;
        content
            .Named(task.ruleId)
            .Node.Add(
                new RoundedBox(waits ? StarUi.Cream : Color.White)
                {
                    Shadow = 10,
                    Border = waits ? new(Theme.Gold, 5) : new(Theme.Mist, 3),
                }
            );
        return Ui.Tappable(content, tapped);
    }
}
