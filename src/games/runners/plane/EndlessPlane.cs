namespace Lumora.Games.Runners.Plane;

/// <summary>Roll a plane round the inside of an endless tunnel, shoot crates, and buy new planes with the coins.</summary>
public sealed class EndlessPlane : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Prefix(PlaneKeys.Prefix), StoredKey.Exact(PlaneKeys.BestScore)];

    public const string MenuScene = "Plane_main";
    public const string GameScene = "Plane_game";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, "飞行隧道", HangarScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("small-airplane", "左右转圈躲障碍，开火打碎木箱") { Difficulty = 2 },
            },
            new(GameScene, "飞行隧道关卡", FlightScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
