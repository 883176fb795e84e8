/*
 * Registers the road drawing game with the app through IGame. It names the stored keys by their
 * shared prefix and lists three scenes, each with a name, a title and the method that builds it.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Draw the road under a car that never stops, past the rocks and through the coins and fuel cans.</summary>
public sealed class RoadCar : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(RoadCarKeys.Prefix)];

    public const string MenuScene = "LD_MainMenu";
    public const string RunScene = "LDMainScene";
    public const string ShopScene = "LDSelectionMenu";

    internal const string Title = "画路小车";
    internal const string HowTo = "按住屏幕给小车画路，\n躲开石头，记得加油";

    /// <summary>
    /// The menu entry carries the course details and the music flag; the run and the shop have just
    /// a category.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, Title, RoadCarMenus.BuildMain)
            {
                Category = TrainingCategory.FineVision,
                Course = new("automobile", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
            new(RunScene, $"{Title}赛道", RoadCarRun.Build) { Category = TrainingCategory.FineVision },
            new(ShopScene, $"{Title}车库", RoadCarMenus.BuildShop) { Category = TrainingCategory.FineVision },
        ];
}
