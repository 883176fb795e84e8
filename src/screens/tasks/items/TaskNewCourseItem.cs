/*
 * Builds a course card from its cover, texts, reward and state mark, and leaves taps and claims to
 * TaskItem.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A course whose first try earns stars.</summary>
internal sealed class TaskNewCourseItem(TaskAchievementController tasks, TaskEntry task)
    : TaskItem(tasks, task, Build(task))
{
    /// <summary>
    /// TaskNewCourse uses this as its grid's cell size, so the content built below has to fit into
    /// it.
    /// </summary>
    public static readonly Vector2 Size = new(420, 526);

    protected override string NotAchievedTip => "您还未体验该课！\n暂时无法领取！";

    /// <summary>
    /// GroundOf gives the cover the same colour as the card behind it: cream while the reward
    /// waits, otherwise white.
    /// </summary>
    private static ColumnLayout Build(TaskEntry task) =>
        Ui.Column(
            8,
            CourseCover.Load(task.Name, task.CoverImage, GroundOf(task)),
            Ui.Label(task.Name).Sized(CourseCover.Width, 60),
            Ui.Label(task.RuleDesc, Theme.SmallText, Theme.SoftInk, bold: false).Sized(CourseCover.Width, 96),
            Ui.Row(StarUi.Amount($"{task.RewardCount}"), Ui.Spacer(), StateMark.For(task.RewardStatus, noGet: "未体验"))
                .Wide(CourseCover.Width)
        );
}
