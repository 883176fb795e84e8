/*
 * Registers one scene for each board variant, built only when its entry's callback runs, and lists
 * the saved keys that belong to the game.
 */
namespace Lumora.Games.Match.TileDoubler;

/// <summary>Swipe to slide all tiles one way; two equal tiles that meet become one of double the number.</summary>
public sealed class TileDoubler : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        TileDoublerVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => TileDoublerScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "input-numbers", HowTo: "按住向一边滑，所有方块一起移动，一样的数字会合成翻倍"),
            Menu = variant.UsesShell
                ? new() { Skins = [.. TileDoublerArt.PlainSkins.Select(skin => skin.Name)], SideLabels = ["得分"] }
                : null,
        });

    /// <summary>
    /// Variants without the shell name their own skin and history keys. Distinct runs before the
    /// keys are wrapped, so a name shared by two variants is listed once.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. TileDoublerVariant
                .All.Where(variant => !variant.UsesShell)
                .SelectMany(variant => (string[])[variant.SkinKey, variant.HistoryKey])
                .Distinct()
                .Select(StoredKey.Exact),
            StoredKey.Exact("maxscore"),
        ];
}
