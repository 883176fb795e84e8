namespace Lumora.Games.Arcade.GoKart;

/// <summary>Race a kart down a three-lane road to the finish before the time runs out, taking boosts and dodging the rest.</summary>
public sealed class GoKart : IGame
{
    public const string SceneName = "GoKarting";
    public const string VrSceneName = "GoKartingVR";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "卡丁车比赛", GoKartScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "racing-car", HowTo: "按住左右按钮开车，吃闪电加速，躲开路障，按时冲过终点"),
            },
            new(VrSceneName, "VR卡丁车比赛", GoKartScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                NeedsGamepad = true,
                Course = new(Cover: "racing-car", HowTo: "推动摇杆开车，吃闪电加速，躲开路障，按时冲过终点"),
            },
        ];
}
