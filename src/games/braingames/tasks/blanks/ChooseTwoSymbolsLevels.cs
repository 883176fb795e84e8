namespace Lumora.Games.BrainGames;

/// <summary>A level of the two-symbol task: the largest number, and the operator pairs on the buttons.</summary>
public sealed record ChooseTwoSymbolsLevels(int LevelNumber)
{
    public int MaxValueOperand =>
        LevelNumber switch
        {
            1 => 20,
            2 or 5 => 30,
            3 => 50,
            4 => 100,
            _ => 1,
        };

    /// <summary>In the order left, right, up, down.</summary>
    public IReadOnlyList<string> Pairs =>
        LevelNumber switch
        {
            2 => ["x/", "/x", "xx", "//"],
            5 => ["x-", "/+", "x+", "/-"],
            _ => ["+-", "-+", "++", "--"],
        };
}
