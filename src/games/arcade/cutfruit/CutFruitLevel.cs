namespace Lumora.Games.Arcade.CutFruit;

/// <summary>One difficulty: fruits in a salvo, seconds between salvos, the fruit's scale and the points of a cut and a miss.</summary>
public sealed record CutFruitLevel(int FruitsPerSalvo, float SecondsBetween, float Scale, int CutGain, int MissCost)
{
    /// <summary>Easy, medium and hard.</summary>
    public static readonly IReadOnlyList<CutFruitLevel> All =
    [
        new(2, 2.5f, 5, 1, -1),
        new(3, 2, 4, 2, -2),
        new(4, 1.5f, 3, 3, -3),
    ];

    /// <summary>The difficulty played, or null for a value outside the table.</summary>
    public static CutFruitLevel? Of(int difficulty) => difficulty is >= 0 and <= 2 ? All[difficulty] : null;
}
