namespace Lumora.Games.BrainGames;

/// <summary>A level of the flashing-numbers task.</summary>
public sealed record FlashingNumbersLevels
{
    public const int MaxValueOperand = 9;

    public FlashingNumbersLevels(int levelNumber) =>
        (TotalNumbers, DisplayTimeSec) = levelNumber switch
        {
            2 => (4, 2),
            3 or 6 => (5, 2),
            4 or 7 => (6, 1),
            5 or 8 or 9 => (7, 1),
            _ => (3, 2),
        };

    /// <summary>How many numbers follow the first.</summary>
    public int TotalNumbers { get; }
    public int DisplayTimeSec { get; }
}
