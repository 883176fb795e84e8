/*
 * Enters the game in the program's lists: its three scenes and the keys under which it stores
 * values. The two play scenes share one builder and differ in the mode passed to it. The menu
 * entry alone has a Course, with the cover and the instructions.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Swipe across the coloured balls that fly up from below and leave the bombs alone; a classic and a timed mode.</summary>
public sealed class BallSlicing : IGame
{
    public const string MainMenuScene = "BallSlicing_1_MainMenu";
    public const string RegularScene = "BallSlicing_2_GameScene_RegularMode";
    public const string ChillScene = "BallSlicing_2_GameScene_ChillMode";

    internal const string Title = "切彩球";

    /// <summary>
    /// Names the saved experience and the best score of each mode; a value stored under a further
    /// key has to be added here to be listed.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(BallSlicingTags.Experience),
            StoredKey.Exact(BallSlicingTags.HighestRegularScore),
            StoredKey.Exact(BallSlicingTags.HighestChillScore),
        ];

    /// <summary>
    /// The entries are made anew at each read.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MainMenuScene, Title, BallSlicingMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "watermelon", HowTo: "按住划过彩球把它切开，别碰炸弹"),
            },
            new(
                RegularScene,
                $"{Title}经典",
                scene => BallSlicingGameScene.Build(scene, BallSlicingGameModes.RegularGameMode)
            )
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
            },
            new(
                ChillScene,
                $"{Title}休闲",
                scene => BallSlicingGameScene.Build(scene, BallSlicingGameModes.ChillGameMode)
            )
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
            },
        ];
}
