namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>Draw one line that leads the water from the tap into the glass; the less ink, the more stars.</summary>
public sealed class LineGlass : IGame
{
    public const string MainScene = "InkGlassMain";
    public const string LevelScene = "InkGlassLevel";
    public const string LevelsFile = "levels.json";
    public const string Title = "画线接水";
    public const string HowTo = "画一条线，\n让水流进杯子里";

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(LineGlassRun.StarKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MainScene, Title, _ => LineGlassMainScene.Build())
            {
                Category = TrainingCategory.FineVision,
                Course = new("potable-water", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
            new(LevelScene, $"{Title}关卡", LineGlassLevelScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
