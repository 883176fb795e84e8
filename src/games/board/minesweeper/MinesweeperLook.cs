namespace Lumora.Games.Board.Minesweeper;

/// <summary>A theme's pictures. Those of a tile are one unit wide.</summary>
public sealed record MinesweeperLook
{
    public required Sprite Covered { get; init; }
    public required Sprite Open { get; init; }
    public required Sprite Mine { get; init; }
    public required Sprite Flag { get; init; }
    public required Sprite Question { get; init; }
    public required Sprite Stage { get; init; }
    public Sprite Poster { get; init; } = Sprite.White;

    /// <summary>The names of the library pictures on the side cards.</summary>
    public required string Hero { get; init; }
    public required string Villain { get; init; }

    /// <summary>The colour that the tiles take besides red; null keeps the pictures' own.</summary>
    public Color? SecondTint { get; init; }
}
