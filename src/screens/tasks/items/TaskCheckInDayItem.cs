/*
 * Builds the card for one check-in day and leaves the tap, the login gate and the claim to
 * TaskItem.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A day of the check-in week.</summary>
internal sealed class TaskCheckInDayItem(TaskAchievementController tasks, TaskEntry day)
    : TaskItem(tasks, day, Build(day))
{
    public static readonly Vector2 Size = new(322, 318);

    protected override string NotAchievedTip => "您未满足条件！\n暂时无法签到！";

    /// <summary>
    /// Static because it runs for the base constructor's argument, before there is an instance to
    /// read. Only a NotAchieved day gets the plain star; the glowing one covers both a waiting and
    /// a received reward.
    /// </summary>
    private static ColumnLayout Build(TaskEntry day) =>
        Ui.Column(
            16,
            Ui.Label(day.RuleDesc, 44).Sized(Size.X - Theme.Gap, 60),
            Ui.Row(
                12,
                Ui.Picture(day.RewardStatus == RewardStatus.NotAchieved ? "star" : "glowing-star", 110),
                Ui.Label($"{day.RewardCount}", 64)
            ),
            StateMark.For(day.RewardStatus, "签到", "未签到", "已签到").Wide(220)
        );
}
