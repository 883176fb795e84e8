/*
 * Describes the game through IGame: one scene entry built by LiquidSortScene.Build, whose name
 * LiquidSortLevels loads again for a restart or another level.
 */
namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>Pour the coloured liquids from tube to tube until each tube holds one colour.</summary>
public sealed class LiquidSort : IGame
{
    public const string SceneName = "ColorSortPuzzle";
    public const string LevelsFile = "levels.json";
    public const string Title = "彩色试管";
    public const string HowTo = "点一支试管，再点另一支，\n把颜色一样的倒在一起";

    /// <summary>
    /// Given as a prefix because each level's index is appended, as in ColorSortPuzzleLevels3.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(LiquidSortLevels.UnlockKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, LiquidSortScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("test-tube", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
        ];
}
