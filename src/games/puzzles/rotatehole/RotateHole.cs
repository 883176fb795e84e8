/*
 * Expands each entry of HoleVariant.All into a menu scene, a play scene and its stored keys, so a
 * variant added to that list is registered without a change here.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Turn the maze like a wheel, so that the ball rolls into the hole before time runs out.</summary>
public sealed class RotateHole : IGame
{
    /// <summary>
    /// The stars prefix is the text before the brace: "FindHolelevel{0}Stars" gives
    /// "FindHolelevel", which covers every level number. A stars key without a brace would make the
    /// slice throw.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. HoleVariant.All.SelectMany(variant =>
                new[]
                {
                    StoredKey.Exact(variant.UnlockKey),
                    StoredKey.Prefix(variant.StarsKey[..variant.StarsKey.IndexOf('{')]),
                }
            ),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        HoleVariant.All.SelectMany(variant =>
            new SceneEntry[]
            {
                new(variant.MenuScene, variant.Title, _ => HoleMenuScene.Build(variant))
                {
                    Category = TrainingCategory.FineVision,
                    Course = new(variant.Theme.Cover, variant.HowTo) { Difficulty = 2 },
                    PlaysMusic = true,
                },
                new(variant.GameScene, $"{variant.Title}关卡", scene => HolePlayScene.Build(scene, variant))
                {
                    Category = TrainingCategory.FineVision,
                },
            }
        );
}
