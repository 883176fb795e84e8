namespace Lumora.Games.Match.LinkTiles;

/// <summary>Tap two tiles of one picture that a line with at most two turns can join through empty cells.</summary>
public sealed class LinkTiles : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        LinkTilesVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => LinkTilesScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "link", HowTo: "点两个一样的图案，能用不超过两个弯的线连起来就消掉"),
        });

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact("LianLianKanDropdownLevel"), StoredKey.Exact("LianLianKanDiffent")];
}
