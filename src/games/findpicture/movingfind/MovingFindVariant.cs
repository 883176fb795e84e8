namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>A copy of the game: its scene, glasses and the stem of its settings keys.</summary>
public sealed record MovingFindVariant(string SceneName, string Title, Glasses Glasses)
{
    public static MovingFindVariant RedBlue { get; } = new("FusionFind", "红蓝移动找图", Glasses.RedBlue);
    public static MovingFindVariant RedGreen { get; } = new("HappyFind", "红绿移动找图", Glasses.RedGreen);

    public static IReadOnlyList<MovingFindVariant> All { get; } = [RedBlue, RedGreen];

    public string LevelKey => $"{SceneName}Level";
    public string DifficultyKey => $"{SceneName}Difficulty";

    /// <summary>Spelt as the stored keys have always been.</summary>
    public string BestKey => $"{SceneName}BEstScore";
}
