/*
 * Registers the game as a single scene entry, with its title, category, course and music setting.
 * The entry holds BlockPuzzleScene.Build as a delegate, so listing the scenes does not build one.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Fit every shape into a board of squares, triangles or hexagons.</summary>
public sealed class BlockPuzzle : IGame
{
    public const string SceneName = "BlockPuzzle";
    public const string Title = "巧拼积木";
    public const string HowTo = "把积木拖到左边，填满所有空格";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, BlockPuzzleScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("puzzle-piece", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
        ];
}
