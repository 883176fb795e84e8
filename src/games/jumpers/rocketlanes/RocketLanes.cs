namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Step a rocket between five lanes past the falling rocks, and catch coins for new rockets and fruit for points.</summary>
public sealed class RocketLanes : IGame
{
    public const string SceneName = "LaneRocket";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "火箭五车道", RocketLanesScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "rocket", HowTo: "点左右按钮换车道：躲开落下的石头，接住金币和水果"),
            },
        ];
}
