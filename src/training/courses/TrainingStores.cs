namespace Lumora.Training;

/// <summary>
/// What a course screen leaves for the training it opens: the courses it loaded and the strabismus plan. The screens
/// and the programs reach the same ones, made once for as long as the app runs.
/// </summary>
public sealed class TrainingStores : AppSingleton<TrainingStores>
{
    public CourseManager Courses { get; } = new();
    public StrabismusManager Strabismus { get; } = new();
}
