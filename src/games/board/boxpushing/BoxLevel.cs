namespace Lumora.Games.Board.BoxPushing;

/// <summary>One level of the package.</summary>
/// <param name="Map">Its columns from left to right, each read from the bottom up.</param>
/// <param name="Solution">The fewest steps that solve it, as the letters L, R, U and D.</param>
public sealed record BoxLevel(string[] Map, string Solution)
{
    public const string FileName = "levels.json";
    public const char Wall = '#';
    public const char Player = 'A';
    public const char Box = 'B';
    public const char Target = 'T';
    public const char Floor = ' ';
}
