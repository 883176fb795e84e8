namespace Lumora.Games.BrainGames;

/// <summary>A level of the group-counting task.</summary>
public sealed record GroupCountingLevels
{
    public const int MaxValueOperand = 9;

    public GroupCountingLevels(int levelNumber) =>
        (MinOperandsOnScreen, MaxOperandsOnScreen, NumberDifferentOperandsOnScreen) = levelNumber switch
        {
            2 => (4, 7, 0),
            3 => (5, 10, 0),
            4 => (4, 8, 1),
            5 => (5, 8, 2),
            6 => (4, 7, 1),
            7 => (6, 10, 2),
            8 => (8, 12, 3),
            9 => (8, 15, 4),
            10 => (11, 20, 5),
            _ => (3, 5, 0),
        };

    /// <summary>The fewest copies of the main number.</summary>
    public int MinOperandsOnScreen { get; }

    /// <summary>The most numbers in all.</summary>
    public int MaxOperandsOnScreen { get; }

    /// <summary>How many copies of the second number are shown.</summary>
    public int NumberDifferentOperandsOnScreen { get; }
}
