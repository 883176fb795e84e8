namespace Lumora.Games.Arcade.CutFruit;

/// <summary>Swipe across the fruit thrown up from below before it falls back; every fruit that drops uncut costs points.</summary>
public sealed class CutFruit : IGame
{
    public const string SceneName = "CutFruit";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "划切水果", CutFruitScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "tangerine", HowTo: "按住划一道，切开飞起来的水果，别让它掉下去"),
            },
        ];
}
