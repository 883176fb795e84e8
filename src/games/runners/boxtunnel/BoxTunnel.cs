namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Slide a box along the walls of a square tunnel, flip to the opposite wall or round a corner, and miss the blocks.</summary>
public sealed class BoxTunnel : IGame
{
    public const string MenuScene = BoxTunnelGameManager.MenuScene;
    public const string GameScene = BoxTunnelMenuManager.GameScene;
    internal const string Title = "盒子隧道";
    internal const string HowTo = "按屏幕左边或右边移动，按中间翻到对面墙上，躲开方块";

    public IReadOnlyList<StoredKey> StoredKeys => [.. BoxTunnelKeys.All.Select(StoredKey.Exact)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, Title, BoxTunnelMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "package", HowTo: HowTo),
            },
            new(GameScene, $"{Title}赛道", BoxTunnelGameScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
