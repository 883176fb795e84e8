/*
 * Builds the card for one referral goal as a plain box, without the tap handler and the claim that
 * cards derived from TaskItem have.
 */
using Lumora.Screens.Stars;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>A goal for friends invited. It cannot be tapped.</summary>
internal static class TaskReferUserItem
{
    public static RoundedBox Create(TaskEntry task, float width)
    {
        // The ink has to suit the ground chosen below: dark on the white of NotAchieved, white on
        // the coloured grounds. A change to one choice needs the same change in the other.
        var ink = task.RewardStatus == RewardStatus.NotAchieved ? Theme.Ink : Color.White;
        // Achieved falls to the last arm and is blue, as would be a status not named here.
        var ground = task.RewardStatus switch
        {
            RewardStatus.NotAchieved => Color.White,
            RewardStatus.Received => Theme.UnderWhiteText(Theme.Green),
            _ => Theme.UnderWhiteText(Theme.Blue),
        };
        var card = Ui.Column(
            12,
            Ui.Row(
                12,
                Ui.Picture("sports-medal", 64),
                Ui.Label(task.RuleDesc, colour: ink).Sized(290, 64).Aligned(Anchor.Left)
            ),
            Ui.Row(
                    Ui.Label($"推荐{task.ReferUserNumber}位", 36, ink),
                    Ui.Spacer(),
                    StateMark.For(task.RewardStatus, canGet: "已达成")
                )
                .Wide(width - 2 * Theme.Gap)
        );
        return card.Sized(width, 190).Node.Add(new RoundedBox(ground) { Shadow = 10 });
    }
}
