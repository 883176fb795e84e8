namespace Lumora.Games.Arcade.WhackMole;

/// <summary>Tap the animals as they pop out of their holes, and leave the others alone, before the clock runs out.</summary>
public sealed class WhackMole : IGame
{
    public const string SceneName = "WhackMole";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "打地鼠", WhackMoleScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "hammer", HowTo: "小动物探出头就点它，别点炸弹和仙人掌"),
            },
        ];
}
