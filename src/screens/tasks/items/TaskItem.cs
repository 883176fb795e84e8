/*
 * Turns content built by a subclass into a tappable task card and decides what a tap does. A tap
 * must pass the login gate; then an Achieved reward is claimed, NotAchieved shows the tip, and any
 * other status goes to a shared warning. The look is fixed from the status at construction, so a
 * changed status needs a new card.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A task's card, named after its rule and golden while its reward waits. A tap claims the reward.</summary>
internal abstract class TaskItem : IHasNode
{
    protected TaskItem(TaskAchievementController tasks, TaskEntry task, Layout content)
    {
        Tasks = tasks;
        var waits = task.RewardStatus == RewardStatus.Achieved;
        content
            .Named(task.RuleId)
            .Node.Add(
                new RoundedBox(GroundOf(task)) { Shadow = 10, Border = waits ? new(Theme.Gold, 5) : new(Theme.Mist, 3) }
            );
        (Config, Node) = (task, Ui.Tappable(content, ButtonOnClick).Node);
    }

    public Node Node { get; }

    protected TaskEntry Config { get; }

    protected TaskAchievementController Tasks { get; }

    protected virtual string NotAchievedTip => "您未达成条件！\n暂时无法领取！";

    /// <summary>
    /// Static so that a subclass can match the card's ground while it builds its content, before
    /// the instance exists.
    /// </summary>
    protected static Color GroundOf(TaskEntry task) =>
        task.RewardStatus == RewardStatus.Achieved ? StarUi.Cream : Color.White;

    /// <summary>Claims the reward, which has been reached.</summary>
    protected virtual void Claim() => PostTaskReceive();

    /// <summary>
    /// Kept apart from Claim so that an override can pass it on as a callback and post later.
    /// PostAllTask is handed over as the follow-up to the claim.
    /// </summary>
    protected void PostTaskReceive()
    {
        Tasks.PostTaskReceive(Config.TaskId, Config.RuleId, Tasks.PostAllTask);
    }

    private void ButtonOnClick()
    {
        if (!Tasks.RequireLogin())
            return;
        if (Config.RewardStatus == RewardStatus.Achieved)
            Claim();
        else if (Config.RewardStatus == RewardStatus.NotAchieved)
            StatusTip.Show(NotAchievedTip);
        else
            StarUi.WarnOfStatus(Config.RewardStatus);
    }
}
