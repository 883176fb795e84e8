namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// What a red/blue game's play begins with: the readings it keeps, each null for a game without it (its label is then
/// hidden), and the score below which the game ends.
/// </summary>
public sealed record RoundOptions
{
    public int? Score { get; init; }
    public float? Seconds { get; init; }
    public int? Lives { get; init; }

    /// <summary>A score below this ends the game: 0 for most games, 1 for one whose points must not run out.</summary>
    public int EndsBelow { get; init; }
}
