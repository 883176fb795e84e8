namespace Lumora.Training;

/// <summary>
/// The training kit's services that last the app, each made once with the core resources they read. Games build their
/// scenes with the kit's static helpers and no shell at hand, so the kit reaches them here.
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
}
