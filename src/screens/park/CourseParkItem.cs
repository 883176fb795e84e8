using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

/// <summary>A course with its price. The card is named after the course's id, since titles repeat between modules.</summary>
internal sealed class CourseParkItem : IHasNode
{
    /// <summary>Two rows fit on the sheet.</summary>
    public static readonly Vector2 Size = new(420, 404);

    private readonly CourseParkController _park;
    private readonly CourseConfig.Course _config;
    private readonly CourseConfirmDialog _sureAgain;

    public CourseParkItem(
        CourseParkController park,
        CourseConfig.Course course,
        CourseConfirmDialog sureAgain,
        CourseTutorial tutorial
    )
    {
        (_park, _config, _sureAgain) = (park, course, sureAgain);
        var isAvailable = course.RewardStatus is RewardStatus.Achieved or RewardStatus.Received;
        var module =
            course.ModuleName == ""
                ? null
                : Ui.Pill(course.ModuleName, size: Theme.SmallText).Tall(52).Anchored(Anchor.BottomLeft, 10, 10);
        var card = Ui.Column(
            0,
            CourseCover.Load(course.Name, course.CoverImage, Color.White).With(module),
            Ui.Label(course.Name, 44).Sized(CourseCover.Width, 60),
            Ui.Row(
                    StarUi.Amount($"-{course.RewardCount}"),
                    Ui.Spacer(),
                    isAvailable ? StateMark.CanGet("兑换") : StateMark.NoGet("星星不足")
                )
                .Wide(CourseCover.Width),
            Ui.IconButton(Icons.Help, () => tutorial.OpenTutorialPanel(course), Color.White, Theme.SmallestControl)
                .Anchored(Anchor.TopRight, -12, -12)
        );
        card.Named(course.Id).Node.Add(new RoundedBox(Color.White) { Shadow = 12, Border = new(Theme.Mist, 3) });
        Node = Ui.Tappable(card, ButtonOnClick).Node;
    }

    public Node Node { get; }

    private void ButtonOnClick()
    {
        if (!_park.RequireLogin())
            return;
        if (_config.RewardStatus == RewardStatus.Achieved)
            _sureAgain.OpenPanel(_config);
        else if (_config.RewardStatus == RewardStatus.NotAchieved)
            StatusTip.Show("您的星星数量不足\n无法训练该课程！");
        else
            StarUi.WarnOfStatus(_config.RewardStatus);
    }
}
