namespace Lumora.Games.Puzzles.Archery;

/// <summary>Shoot arrows through the ropes to set the hanging animals free before their strength runs out.</summary>
public sealed class Archery : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix("BowRescue")];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(ArcheryUIManager.MenuScene, "弓箭救援", BowMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "bow-and-arrow", HowTo: "按住屏幕往后拉，松手射箭，射断绳子救下小动物"),
            },
            new(ArcheryUIManager.PlayScene, "弓箭救援关卡", BowPlayScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}
