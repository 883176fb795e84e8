using Lumora.Screens.Stars;
using static Lumora.Api.CourseParkConfig;

namespace Lumora.Screens.Park;

/// <summary>The park's page: the balance, and a card for each course.</summary>
internal sealed class CourseParkView
{
    private const float CardWidth = 420;
    private const float InnerWidth = CardWidth - 40;

    private readonly StarBalance _balance = new();
    private readonly GridLayout _courses = Ui.Grid(4, new Vector2(CardWidth, 490))
        .Aligned(Anchor.TopLeft)
        .Padded(Theme.Gap, Theme.Gap);
    private readonly Node _empty = StarUi.Empty("乐园里还没有课程");
    private readonly RulePanel _rules = new();
    private readonly CourseSureAgain _sureAgain = new();
    private readonly AmblCourseTutorial _tutorial = AmblCourseTutorial.Create();
    private CourseParkResult? _result;

    public CourseParkView() =>
        StarUi.Screen(
            "课程乐园",
            Backdrops.Beach(),
            ButTaskAchievement,
            [
                _balance,
                Page.Chip("赚星星", "glowing-star", ButTaskAchievement),
                Page.Chip("规则", "open-book", ButQuestionImg),
            ],
            Page.Sheet(Ui.Scroll(_courses, Page.SheetWidth - Theme.Gap, Page.SheetHeight - Theme.Gap), _empty),
            _rules,
            _sureAgain,
            _tutorial
        );

    public void InitCourseParkView(CourseParkResult result)
    {
        _result = result;
        _balance.Show(result.points);
        _empty.Active = result.list.Count == 0;
        _courses.Refill(result.list, (course, _) => Card(course));
    }

    private static void ButTaskAchievement() => Navigation.Open(ScreenNames.TaskAchievement);

    /// <summary>Named after the course's id, since titles repeat between modules.</summary>
    private Button Card(AmblConfig.Course course)
    {
        var cover = StarUi.Remote(InnerWidth, 254);
        cover.LoadImage(course.name, course.coverImg);
        var isAvailable = course.rewardStatus is RewardStatus.Achieved or RewardStatus.Received;
        var card = Ui.Column(
            6,
            cover,
            Ui.Label(course.name, 44).Sized(InnerWidth, 64),
            Ui.Label(course.moduleName, Theme.SmallText, Theme.SoftInk, bold: false).Sized(InnerWidth, 48),
            Ui.Row(
                    StarUi.Amount($"-{course.rewardCount}"),
                    Ui.Spacer(),
                    isAvailable ? StateMark.CanGet("兑换") : StateMark.NoGet("星星不足")
                )
                .Wide(InnerWidth),
            Ui.IconButton(Icons.Help, () => _tutorial.OpenTutorialPanel(course), Color.White, Theme.SmallestControl)
                .Anchored(Anchor.TopRight, -12, -12)
        );
        card.Named(course.id).Node.Add(new RoundedBox(Color.White) { Shadow = 12, Border = new(Theme.Mist, 3) });
        return Ui.Tappable(card, () => ButtonOnClick(course));
    }

    private void ButtonOnClick(AmblConfig.Course course)
    {
        if (!CourseParkCtr.Instance.IsBackLoginRegist())
            return;
        if (course.rewardStatus == RewardStatus.Achieved)
            _sureAgain.OpenPanel(course);
        else if (course.rewardStatus == RewardStatus.NotAchieved)
            OtherTool.TipWarning("您的星星数量不足\n无法训练该课程！");
        else
            StarUi.WarnOfStatus(course.rewardStatus);
    }

    private void ButQuestionImg()
    {
        if (_result is not null)
            _rules.Open(_result.ruleImg, _result.audio);
    }
}
