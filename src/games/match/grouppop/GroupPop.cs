namespace Lumora.Games.Match.GroupPop;

/// <summary>Tap a group of two or more touching tiles of one kind to pop it; clear enough tiles to pass the level.</summary>
public sealed class GroupPop : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        GroupPopVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => GroupPopScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "red-apple", HowTo: "点一下连在一起的两个或更多同样的图案，把它们消掉"),
        });

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. GroupPopVariant.All.Select(variant => StoredKey.Exact(variant.SkinKey)),
            StoredKey.Exact(GroupPopVariant.HistoryKey),
        ];
}
