/*
 * Asks the user to confirm a course's price, books the course through CourseParkController and
 * opens its scene with the shell's opener. OpenPanel sets the course that the confirm button acts
 * on. ButtonOnClick posts the booking, and its callback, OnTaskReceive, opens the scene; a course
 * already in _paid goes there directly.
 */
using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

/// <summary>Asks before stars are spent on a course, and starts it once they are booked.</summary>
internal sealed class CourseConfirmDialog : IHasNode
{
    private readonly Label _confirmLabel = Ui.Label("", 48);
    private readonly Dialog _dialog;

    // A course that was paid for but failed to open is not charged again.
    private readonly HashSet<CourseConfig.Course> _paid = [];
    private readonly CourseParkController _park;
    private readonly ShellController _shell;
    private CourseConfig.Course _config = new();

    public CourseConfirmDialog(CourseParkController park, ShellController shell)
    {
        (_park, _shell) = (park, shell);
        _dialog = Ui.Dialog(
                "兑换课程",
                Ui.Picture("ferris-wheel", 200),
                _confirmLabel,
                Ui.Row(
                    Ui.Button("再想想", ClosePanel, Icons.Close, Color.White),
                    Ui.Button("确认兑换", ButtonOnClick, Icons.Check, Theme.Orange)
                )
            )
            .Hidden();
    }

    public Node Node => _dialog.Node;

    public void OpenPanel(CourseConfig.Course course)
    {
        _config = course;
        PanelStack.Open(_dialog);
        _confirmLabel.Text = $"请确认是否训练\n本次课程需-{course.RewardCount}积分";
    }

    private void ClosePanel() => PanelStack.Close(_dialog);

    private void ButtonOnClick()
    {
        // Held in a local, since OpenPanel may replace _config while the booking is under way, and
        // the callback must start the course that was booked.
        var course = _config;
        // For an unpaid course, CanOpen is asked before the booking, so no stars are spent on a
        // scene that the opener refuses.
        if (_paid.Contains(course))
            OnTaskReceive(course);
        else if (_shell.Opener.CanOpen(course.SceneName))
            _park.PostTaskReceive(course.TaskId, course.RuleId, () => OnTaskReceive(course));
    }

    private void OnTaskReceive(CourseConfig.Course course)
    {
        // Recorded before the opening is tried, so a failure there still leaves the course marked
        // as paid. Adding it again on a retry changes nothing.
        _paid.Add(course);
        _shell.Opener.Open(
            course.SceneName,
            () =>
            {
                TrainedCourse.Current.ReturnScene = ScreenNames.CoursePark;
                _shell.OpenGameTime(course);
            }
        );
    }
}
