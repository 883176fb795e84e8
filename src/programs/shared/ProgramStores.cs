using Lumora.Programs.Acuity;
using Lumora.Programs.AstigmatismTest;
using Lumora.Programs.Fatigue;
using Lumora.Programs.StrabismusTest;

namespace Lumora.Programs;

/// <summary>
/// What the programs keep for as long as the app runs, made once. <see cref="ProgramEntry"/> hands it to the builders,
/// which hand on what each part uses.
/// </summary>
public sealed class ProgramStores : AppSingleton<ProgramStores>
{
    // Shared with the course screens, which load the courses and the plan that a program reads.
    private readonly TrainingServices _training = TrainingServices.Instance;

    public CourseManager Courses => _training.Courses;
    public StrabismusManager Strabismus => _training.Strabismus;

    // The month of results that each of the three tests last fetched.
    public FatigueTestManager Fatigue { get; } = new();
    public VisualTestManager Acuity { get; } = new();
    public AstigmatismTestManager Astigmatism { get; } = new();

    /// <summary>The strabismus self-test's findings so far, which outlast the scene's reloads.</summary>
    public SelfTestChoices SelfTest { get; } = new();

    /// <summary>Whether the afterimage audio training's next scene starts again at once, without its menu.</summary>
    public bool AudioTrainingRestarts { get; set; }
}
