/*
 * Yields two scenes for each variant, first the start scene and then the game scene, so a new
 * entry in GobangVariant.All brings both with it. The start scene carries the course, its how-to
 * text and the music flag, while the game scene carries the colours prescribed for glasses.
 */
namespace Lumora.Games.Board.Gobang;

/// <summary>Five in a row, against the computer or a second player.</summary>
public sealed class Gobang : IGame
{
    /// <summary>
    /// Names each key in full, so a key missing from Keys is not covered.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [.. GobangGameManager.Keys.Select(StoredKey.Exact)];

    public const string HowTo = "轮流点棋盘落子，横、竖、斜先连成五颗就赢啦";

    public IEnumerable<SceneEntry> Scenes =>
        GobangVariant.All.SelectMany(variant =>
            new SceneEntry[]
            {
                new(variant.StartScene, variant.Title, scene => GobangStartScene.Build(scene, variant))
                {
                    Category = variant.Glasses.Category,
                    Glasses = variant.Glasses,
                    Course = new("five-in-a-row", HowTo) { Difficulty = 2 },
                    PlaysMusic = true,
                },
                new(variant.GameScene, $"{variant.Title}对局", scene => GobangGameScene.Build(scene, variant))
                {
                    Category = variant.Glasses.Category,
                    Glasses = variant.Glasses,
                    PrescribedColours = variant.IsForGlasses
                        ? PrescribedColours.GreyUnder(
                            "The board's lines run under the stones, which sit on their crossings",
                            variant.Glasses.FirstTint,
                            variant.Glasses.SecondTint
                        )
                        : null,
                },
            }
        );
}
