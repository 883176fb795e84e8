namespace Lumora.Games.BrainGames;

/// <summary>A level of the colourful-numbers task.</summary>
public sealed record ColorfulNumbersLevels
{
    public ColorfulNumbersLevels(int levelNumber) =>
        (MaxValueOperand, TotalOperandsOnScreen, DifferentColorsOnScreen) = levelNumber switch
        {
            2 => (10, 6, 2),
            3 => (10, 8, 2),
            4 => (20, 6, 3),
            5 => (20, 8, 3),
            6 => (20, 8, 4),
            7 => (20, 10, 4),
            8 => (20, 12, 4),
            _ => (10, 4, 2),
        };

    public int MaxValueOperand { get; }

    /// <summary>The count that is shared out among the colours; a task may show more or fewer numbers.</summary>
    public int TotalOperandsOnScreen { get; }
    public int DifferentColorsOnScreen { get; }
}
