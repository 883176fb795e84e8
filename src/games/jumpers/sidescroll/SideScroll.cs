namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A penguin runs on its own through three worlds; jump, slide and throw to reach the castle of each level.</summary>
public sealed class SideScroll : IGame
{
    public const string MenuScene = "RuzerevIriravoviMenu";
    internal const string Title = "企鹅大冒险";

    public IReadOnlyList<StoredKey> StoredKeys => [.. SideScrollProgress.AllKeys().Select(StoredKey.Exact)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, Title, SideScrollMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "penguin", HowTo: "企鹅自己会跑，按跳跃躲开怪物，跑到城堡"),
            },
            .. SideScrollLevels.All.Select(plan => new SceneEntry(
                plan.SceneName,
                $"{Title}{plan.SceneName}",
                scene => SideScrollLevelScene.Build(scene, plan)
            )
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
            }),
        ];
}
