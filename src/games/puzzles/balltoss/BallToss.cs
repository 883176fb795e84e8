namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Pull back and let go to flick a ball into the box, past walls, over fans and through gates.</summary>
public sealed class BallToss : IGame
{
    public const string SceneName = "TossBox";

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact(TossGameController.LevelNosKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "小球进箱子", BallTossScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "package", HowTo: "在左边的框里按住往后拉，松手把小球投进箱子"),
            },
        ];
}
