namespace Lumora.Games.BrainGames;

/// <summary>A level of the shining-numbers task: how many cells are lit.</summary>
public sealed record ShiningNumbersLevels(int LevelNumber)
{
    public int MaxNumberSelectedCells => LevelNumber is >= 1 and <= 5 ? LevelNumber + 1 : 2;
}
