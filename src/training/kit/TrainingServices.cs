namespace Lumora.Training;

/// <summary>
/// The training kit's services that last the app, each made once with the core resources it reads: the gratings and
/// the games' menus, and what a course screen leaves for the training it opens (the courses it loaded and the
/// strabismus plan). Games build their scenes with the kit's static helpers and no shell at hand, so the kit reaches
/// them here; the screens and the programs reach the same ones, as neither assembly references the other.
/// </summary>
public sealed class TrainingServices : AppSingleton<TrainingServices>
{
    public TrainingServices()
    {
        var resources = AppServices.Instance.Resources;
        (Gratings, MenuList) = (new(resources), new(resources));
    }

    /// <summary>The table of gratings and the look-ups in it.</summary>
    public GratingCatalogue Gratings { get; }

    /// <summary>The list of the games' shared menus.</summary>
    public GameSceneManager MenuList { get; }

    /// <summary>The courses that a course screen loaded.</summary>
    public CourseManager Courses { get; } = new();

    /// <summary>The strabismus plan: its eye and classes.</summary>
    public StrabismusManager Strabismus { get; } = new();
}
