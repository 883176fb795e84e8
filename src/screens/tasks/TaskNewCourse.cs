/*
 * Shows the new-course reply as a three-column grid of cards, or a note when its list is empty;
 * the base panel sends the request and hands each reply to OpenPanel here.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The courses whose first try earns stars.</summary>
internal sealed class TaskNewCourse : TaskPanel<NewCourseResult>
{
    private readonly GridLayout _courses = Ui.Grid(3, TaskNewCourseItem.Size).Aligned(Anchor.TopLeft);
    private readonly Node _empty = StarUi.Empty("现在没有新课程");

    public TaskNewCourse(TaskAchievementController tasks)
        : base(tasks, "新课体验", "试一试没练过的课程，再来领星星", ApiPaths.NewCourse) =>
        Content.With(Ui.Scroll(_courses, ContentWidth, ContentHeight), _empty);

    protected override string AudioOf(NewCourseResult result) => result.Audio;

    protected override void OpenPanel(NewCourseResult result)
    {
        // Set on every reply, in both directions, because the note shares the content area with
        // the grid.
        _empty.Active = result.List.Count == 0;
        _courses.Refill(result.List, (task, _) => new TaskNewCourseItem(Tasks, task));
    }
}
