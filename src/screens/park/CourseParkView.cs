using Lumora.Screens.Stars;
using static Lumora.Api.CourseParkConfig;

namespace Lumora.Screens.Park;

/// <summary>The park's page: the balance, and a card for each course.</summary>
internal sealed class CourseParkView
{
    private readonly StarBalance _balance = new();
    private readonly GridLayout _courses = Ui.Grid(4, CourseParkItem.Size)
        .Aligned(Anchor.TopLeft)
        .Padded(Theme.Gap, 10);
    private readonly Node _empty = StarUi.Empty("乐园里还没有课程");
    private readonly RulePanel _rules = new();
    private readonly CourseParkController _park;
    private readonly CourseConfirmDialog _sureAgain;
    private readonly CourseTutorial _tutorial = CourseTutorial.Create();
    private CourseParkResult? _result;

    public CourseParkView(CourseParkController park, ShellController shell)
    {
        (_park, _sureAgain) = (park, new(park, shell));
        StarUi.Screen(
            "课程乐园",
            Backdrops.Beach(),
            ButtonTaskAchievement,
            [
                _balance,
                Page.Chip("赚星星", "glowing-star", ButtonTaskAchievement),
                Page.Chip("规则", "open-book", ButtonQuestionImage),
            ],
            Page.Sheet(Ui.Scroll(_courses, Page.SheetWidth - Theme.Gap, Page.SheetHeight - Theme.Gap), _empty),
            _rules,
            _sureAgain,
            _tutorial
        );
    }

    public void InitCourseParkView(CourseParkResult result)
    {
        _result = result;
        _balance.Show(result.Points);
        _empty.Active = result.List.Count == 0;
        _courses.Refill(result.List, (course, _) => new CourseParkItem(_park, course, _sureAgain, _tutorial));
    }

    private static void ButtonTaskAchievement() => Navigation.Open(ScreenNames.TaskAchievement);

    private void ButtonQuestionImage()
    {
        if (_result is not null)
            _rules.Open(_result.RuleImage, _result.Audio);
    }
}
