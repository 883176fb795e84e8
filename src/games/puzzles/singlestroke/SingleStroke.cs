namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>Draw the whole figure in one stroke, dot to dot, without lifting from the end of the line.</summary>
public sealed class SingleStroke : IGame
{
    public const string SelectionScene = "SingleStrokeSelection";
    public const string GameScene = "SingleStrokeGame";
    public const string Title = "一笔画";
    public const string HowTo = "从一个点出发，\n一笔画完所有的线";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SelectionScene, Title, _ => SingleStrokeSelectionScene.Build())
            {
                Category = TrainingCategory.FineVision,
                Course = new("pencil", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
            new(GameScene, $"{Title}关卡", SingleStrokeGameScene.Build) { Category = TrainingCategory.FineVision },
        ];

    /// <summary>The level texts of a package, one to a line, level 1 first.</summary>
    public static string PackageFile(int world) => $"package_{world}.txt";
}
