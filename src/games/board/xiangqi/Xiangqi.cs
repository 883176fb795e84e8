/*
 * Lists one scene entry for each variant in XiangqiVariant.All, with the category and both tints
 * taken from the variant's glasses.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>Chinese chess for filter glasses, against the computer or a second player: each eye sees one army.</summary>
public sealed class Xiangqi : IGame
{
    public const string HowTo = "先点棋子，再点要去的位置，吃掉对方的将帅就赢啦";

    /// <summary>
    /// The query runs anew each time it is enumerated and makes new entries; a board is built when
    /// an entry's callback gets a scene.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        XiangqiVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => XiangqiScene.Build(scene, variant)
        )
        {
            Category = variant.Glasses.Category,
            Glasses = variant.Glasses,
            PrescribedColours = PrescribedColours.GreyUnder(
                "The board's lines run under the pieces, which sit on their crossings",
                variant.Glasses.FirstTint,
                variant.Glasses.SecondTint
            ),
            Course = new("chinese-chess", HowTo) { Difficulty = 3 },
            PlaysMusic = true,
        });
}
