namespace Lumora.Games.Puzzles.Balloon;

/// <summary>Hook balloons onto a bar so that it rises level and carries its load up to the finish line.</summary>
public sealed class BalloonLift : IGame
{
    public const string MenuScene = "BalloonLift";
    public const string GameScene = "BalloonLiftGame";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, "气球吊箱子", BalloonMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "balloon", HowTo: "把气球拖到木板上挂好，让木板平平地把箱子吊到终点线"),
            },
            new(GameScene, "气球吊箱子关卡", BalloonGameScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
