namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>A pour of the whole top run of one tube into another; tubes are counted from 0 in the level's order.</summary>
public readonly record struct SortPour(int From, int To);

/// <summary>One level: each tube's units, named "1" to "9", from the bottom up, and pours that sort them.</summary>
public sealed record SortLevel
{
    public required int[][] Tubes { get; init; }
    public required SortPour[] Solution { get; init; }
}
