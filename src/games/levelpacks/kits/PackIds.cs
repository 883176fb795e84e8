namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The ids of screens, popups, events and popup actions that the games have in common.</summary>
public static class PackIds
{
    public const string MainScreen = "main";
    public const string BundlesScreen = "bundles";
    public const string LevelsScreen = "pack_levels";
    public const string GameScreen = "game";

    public const string LevelCompletePopup = "level_complete";

    public const string BundleSelected = "BundleSelected";
    public const string PackSelected = "PackSelected";
    public const string LevelStarted = "LevelStarted";
    public const string ActiveLevelCompleted = "ActiveLevelCompleted";

    public const string NextLevel = "next_level";
    public const string BackToLevelList = "back_to_level_list";
    public const string BackToBundleList = "back_to_bundle_list";

    /// <summary>The common events with the types of their data.</summary>
    public static Dictionary<string, Type[]> EventTable<TBundle, TPack>() =>
        new()
        {
            [BundleSelected] = [typeof(TBundle)],
            [PackSelected] = [typeof(TPack)],
            [ActiveLevelCompleted] = [],
            [LevelStarted] = [],
        };
}
