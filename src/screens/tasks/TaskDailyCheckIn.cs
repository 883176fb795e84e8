/*
 * Shows a check-in result as a grid of day cards with the month's count in the corner. The base
 * class is given the path and hands the result to OpenPanel, which refills the grid.
 */
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The days of the week, of which today's can be claimed.</summary>
internal sealed class TaskDailyCheckIn : TaskPanel<DailyCheckInResult>
{
    /// <summary>
    /// Seven days in four columns fill a row of four and a row of three. The eighth cell, at the
    /// bottom right, is left to the month's count, which is sized like a day card.
    /// </summary>
    private const int DaySlots = 7;

    private readonly Label _textCheckInTime = Ui.Label("0", 84, Theme.UnderWhiteText(Theme.Orange));
    private readonly GridLayout _days = Ui.Grid(4, TaskCheckInDayItem.Size).Aligned(Anchor.TopLeft).Stretched();

    public TaskDailyCheckIn(TaskAchievementController tasks)
        : base(tasks, "每日签到", "", ApiPaths.DailyCheckIn) =>
        Content.With(
            _days,
            Ui.Column(
                    0,
                    Ui.Picture(Mascot.Waving, 160),
                    Ui.Label("本月已签到", 36),
                    Ui.Row(8, _textCheckInTime, Ui.Label("天"))
                )
                .Sized(TaskCheckInDayItem.Size.X, TaskCheckInDayItem.Size.Y)
                .Anchored(Anchor.BottomRight)
        );

    protected override string SoundName => "";

    protected override string AudioOf(DailyCheckInResult result) => result.Audio;

    protected override void OpenPanel(DailyCheckInResult result)
    {
        TextTip.Text = result.RuleDesc;
        _textCheckInTime.Text = result.MonthSignedCount;
        // Days beyond the seventh are dropped, as an eighth card would lie under the count.
        _days.Refill(result.WeekDays.Take(DaySlots), (day, _) => new TaskCheckInDayItem(Tasks, day));
    }
}
