namespace Lumora.Games.Match.Tower;

/// <summary>Drag across touching fruit of one kind to pop them, and collect the fruit that each level asks for.</summary>
public sealed class FruitTower : IGame
{
    public const string SceneName = "FruitTower";
    public const string LevelsFile = "levels.json";
    public const string Title = "水果连连消";
    public const string HowTo = "按住水果，连起三个以上同样的水果";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, FruitTowerScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new("grapes", HowTo) { Difficulty = 1 },
            },
        ];
}
