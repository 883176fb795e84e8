/*
 * Offers one scene entry for each piano variant. Untinted variants get a menu with the tunes as
 * skins, in the order of Melody.Titles, while tinted ones get none here.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>Play a song by pressing each key as its falling note reaches the line.</summary>
public sealed class Piano : IGame
{
    /// <summary>
    /// The query is lazy: entries are made on enumeration, and a scene only when its delegate is
    /// called.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        PianoVariant.All.Select(variant => new SceneEntry(
            variant.Name,
            variant.Title,
            scene => PianoScene.Build(scene, variant)
        )
        {
            Category = variant.Glasses.Category,
            Glasses = variant.Glasses,
            Course = new("musical-keyboard", "等音符正好落进线上的圆圈时，按下它正下方的琴键") { Difficulty = 2 },
            Menu = variant.IsTinted
                ? null
                : new()
                {
                    Skins = Melody.Titles,
                    SkinsCaption = "曲目",
                    SideLabels = ["得分"],
                },
        });
}
