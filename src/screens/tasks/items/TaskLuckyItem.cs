/*
 * Builds a card whose reward is shown in tickets, and overrides the claim so that some tasks lead
 * to a web page first.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A task that earns a draw. One that names an outside page pays only after a visit there.</summary>
internal sealed class TaskLuckyItem(TaskAchievementController tasks, TaskEntry task, float width)
    : TaskItem(tasks, task, Build(task, width))
{
    private const float Height = 220;

    /// <summary>
    /// Runs only past the login gate and with an Achieved reward, as TaskItem checks both. The
    /// rule's text picks the page, and the live room wins if both words occur, so rewording a rule
    /// can change its route. For a page, the claim is handed to OpenUrl as a callback; otherwise it
    /// is posted at once.
    /// </summary>
    protected override void Claim()
    {
        if (Config.RuleDesc.Contains("直播间"))
            Tasks.OpenUrl(PostTaskReceive, HttpsConfig.LiveRoomUrl);
        else if (Config.RuleDesc.Contains("官网"))
            Tasks.OpenUrl(PostTaskReceive, HttpsConfig.OfficialWebsiteUrl);
        else
            PostTaskReceive();
    }

    private static ColumnLayout Build(TaskEntry task, float width) =>
        Ui.Column(
                16,
                Ui.Label(task.RuleDesc).Sized(width - 2 * Theme.Gap, 72).Aligned(Anchor.Left),
                Ui.Row(
                        StarUi.Amount($"{task.RewardCount}", Pictures.Get("admission-tickets")),
                        Ui.Spacer(),
                        StateMark.For(task.RewardStatus)
                    )
                    .Wide(width - 2 * Theme.Gap)
            )
            .Sized(width, Height);
}
