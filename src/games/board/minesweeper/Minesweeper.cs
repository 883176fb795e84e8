/*
 * Lists two scenes for each variant, the start scene directly followed by its game scene. The
 * start scene alone carries the course, with cover and instructions, and the music setting; the
 * game scene has the same category and glasses and a suffix on the title. Each entry's builder
 * closes over its own variant.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>Uncover every tile that hides nothing, going by the numbers of dangers next to each.</summary>
public sealed class Minesweeper : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        MinesweeperVariant.All.SelectMany(variant =>
            new SceneEntry[]
            {
                new(variant.StartScene, variant.Title, scene => MinesweeperScenes.BuildStart(scene, variant))
                {
                    Category = variant.Glasses.Category,
                    Glasses = variant.Glasses,
                    Course = new(variant.Cover, variant.HowTo) { Difficulty = 2 },
                    PlaysMusic = true,
                },
                new(variant.GameScene, $"{variant.Title}关卡", scene => MinesweeperScenes.BuildGame(scene, variant))
                {
                    Category = variant.Glasses.Category,
                    Glasses = variant.Glasses,
                },
            }
        );
}
