using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>The days of the week, of which today's can be claimed.</summary>
internal sealed class TaskDailyCheckIn : TaskPanel<DailyCheckInResult>
{
    private const int DaySlots = 7;
    private const string NotTodayTip = "您未满足条件！\n暂时无法签到！";

    private static readonly Vector2 DaySize = new(322, 318);

    private readonly Label _textCheckInTime = Ui.Label("0", 84, Theme.UnderWhiteText(Theme.Orange));
    private readonly GridLayout _days = Ui.Grid(4, DaySize).Aligned(Anchor.TopLeft).Stretched();

    public TaskDailyCheckIn()
        : base("每日签到", "", ApiPaths.DailyCheckIn) =>
        Content.With(
            _days,
            Ui.Column(
                    0,
                    Ui.Picture(Mascot.Waving, 160),
                    Ui.Label("本月已签到", 36),
                    Ui.Row(8, _textCheckInTime, Ui.Label("天"))
                )
                .Sized(DaySize.X, DaySize.Y)
                .Anchored(Anchor.BottomRight)
        );

    protected override string SoundName => "";

    protected override string AudioOf(DailyCheckInResult result) => result.audio;

    protected override void OpenPanel(DailyCheckInResult result)
    {
        TextTip.Text = result.ruleDesc;
        _textCheckInTime.Text = result.monthSignedCount;
        _days.Refill(result.weekDays.Take(DaySlots), (day, _) => Day(day));
    }

    private static Button Day(TaskEntry day) =>
        TaskCards.Tappable(
            day,
            Ui.Column(
                16,
                Ui.Label(day.ruleDesc, 44).Sized(DaySize.X - Theme.Gap, 60),
                Ui.Row(
                    12,
                    Ui.Picture(day.rewardStatus == RewardStatus.NotAchieved ? "star" : "glowing-star", 110),
                    Ui.Label($"{day.rewardCount}", 64)
                ),
                StateMark.For(day.rewardStatus, "签到", "未签到", "已签到").Wide(220)
            ),
            () => TaskAchievementCtr.Instance.Receive(day, NotTodayTip)
        );
}
