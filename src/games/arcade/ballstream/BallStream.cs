namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// Drag back and let go: a stream of balls flies up, bounces off the walls and knocks the numbers off the bricks, while
/// the rows sink one step a turn.
/// </summary>
public sealed class BallStream : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact(BallStreamUI.HistoryKey)];

    public IEnumerable<SceneEntry> Scenes =>
        BallStreamVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => BallStreamScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "pool-8-ball", HowTo: "按住往后拉，松手发射小球，把砖块上的数字打到零"),
        });
}
