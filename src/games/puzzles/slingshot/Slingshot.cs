namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Pull the ball back in the sling and let go to knock every pin down, with three balls a level.</summary>
public sealed class Slingshot : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Shared(SlingGameManager.StarsKey), StoredKey.Shared(SlingLevelSelectionCanvas.LevelNumberKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SlingGameManager.SelectScene, "弹弓打瓶子", SlingMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "bowling", HowTo: "按住小球往后拉，松手把所有瓶子都打倒"),
            },
            new(SlingGameManager.PlayScene, "弹弓打瓶子关卡", SlingPlayScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}
