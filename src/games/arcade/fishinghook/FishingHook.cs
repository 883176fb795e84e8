namespace Lumora.Games.Arcade.FishingHook;

/// <summary>A swinging rope and hook over the sea: tap to cast, hook the fish and land them before the black fish bite.</summary>
public sealed class FishingHook : IGame
{
    public const string SceneName = "FishingPlay";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "欢乐钓鱼", FishingScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "fishing-pole", HowTo: "鱼钩摆到鱼的方向时点一下放钩，钓上鱼得分，小心黑鱼"),
                Menu = new() { Difficulties = GamePanels.Difficulties, SideLabels = ["得分", "剩余时间"] },
            },
        ];
}
