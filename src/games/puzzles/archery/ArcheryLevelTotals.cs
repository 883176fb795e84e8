namespace Lumora.Games.Puzzles.Archery;

/// <summary>The perfect stars and best scores of the levels reached, counted by the level buttons as they start.</summary>
public sealed class ArcheryLevelTotals
{
    public int Stars { get; set; }
    public int Score { get; set; }
}
