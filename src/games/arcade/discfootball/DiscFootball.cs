namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// Table football with discs: drag back from one of your discs and let go to flick it into the ball, against the
/// computer or a friend on the same screen.
/// </summary>
public sealed class DiscFootball : IGame
{
    public const string SceneName = "FlickDiscFootball";

    internal const string HowTo = "按住自己的棋子向后拉，松手弹出去把球踢进对方球门";

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix("FlickDisc_")];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "弹指足球", DiscFootballScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "soccer-ball", HowTo: HowTo),
            },
        ];
}
