namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Climb a staircase of floating platforms one or two steps at a time, ahead of a wall of spikes.</summary>
public sealed class StairJump : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SJGameManager.SceneName, "阶梯跳跳", StairJumpScene.Build)
            {
                Category = NativeSceneConfig.Type.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "frog", HowTo: "点左边跳一格，点右边跳两格，跳过空格，别被尖刺追上"),
                Menu = new()
                {
                    Skins = [.. StairJumpArt.Skins.Select(skin => skin.Name)],
                    Difficulties = ["简单", "普通", "困难"],
                    SideLabels = ["得分", "最高分", "上次得分", "钻石"],
                },
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(SJScore.LastKey), StoredKey.Exact(SJScore.BestKey), StoredKey.Exact(SJGameManager.DiamondKey)];
}
