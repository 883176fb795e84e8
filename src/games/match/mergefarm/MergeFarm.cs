namespace Lumora.Games.Match.MergeFarm;

/// <summary>Put farm items down two taps at a time; three alike that touch grow into the next; trapped cows give milk.</summary>
public sealed class MergeFarm : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MergeFarmScene.Menu, "开心农场", MergeFarmMenu.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(Cover: "sunflower", HowTo: "同一格点两下放下东西，三个一样的连在一起就会长成更大的"),
            },
            new(MergeFarmScene.Board, "开心农场·田地", MergeFarmScene.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(FarmData.Prefix)];
}
