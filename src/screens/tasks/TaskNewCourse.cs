using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;
using TaskEntry = Lumora.Api.TaskAchievementConfig.Task;

namespace Lumora.Screens.Tasks;

/// <summary>The courses whose first try earns stars.</summary>
internal sealed class TaskNewCourse : TaskPanel<NewCourseResult>
{
    private const string NotTriedTip = "您还未体验该课！\n暂时无法领取！";
    private const float TextWidth = 380;

    private readonly GridLayout _courses = Ui.Grid(3, new Vector2(420, 540)).Aligned(Anchor.TopLeft);
    private readonly Node _empty = StarUi.Empty("现在没有新课程");

    public TaskNewCourse()
        : base("新课体验", "试一试没练过的课程，再来领星星", ApiPaths.NewCourse) =>
        Content.With(Ui.Scroll(_courses, ContentWidth, ContentHeight), _empty);

    protected override string AudioOf(NewCourseResult result) => result.audio;

    protected override void OpenPanel(NewCourseResult result)
    {
        _empty.Active = result.list.Count == 0;
        _courses.Refill(result.list, (task, _) => Card(task));
    }

    private static Button Card(TaskEntry task)
    {
        var cover = StarUi.Remote(TextWidth, 254);
        cover.LoadImage(task.name, task.coverImg);
        var content = Ui.Column(
            8,
            cover,
            Ui.Label(task.name).Sized(TextWidth, 60),
            Ui.Label(task.ruleDesc, Theme.SmallText, Theme.SoftInk, bold: false).Sized(TextWidth, 96),
            Ui.Row(StarUi.Amount($"{task.rewardCount}"), Ui.Spacer(), StateMark.For(task.rewardStatus, noGet: "未体验"))
                .Wide(TextWidth)
        );
        return TaskCards.Tappable(task, content, () => TaskAchievementCtr.Instance.Receive(task, NotTriedTip));
    }
}
