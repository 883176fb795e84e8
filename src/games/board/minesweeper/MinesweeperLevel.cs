namespace Lumora.Games.Board.Minesweeper;

/// <summary>A difficulty: a square board and how many mines it may hide.</summary>
public sealed record MinesweeperLevel(int Side, float CellScale, int FewestMines, int MostMines)
{
    public const string Key = "GreateThiefLevel";

    public static MinesweeperLevel Stored =>
        Prefs.GetInt(Key) switch
        {
            0 => new(8, 1.8f, 7, 11),
            1 => new(8, 1.8f, 12, 15),
            2 => new(12, 1.3f, 30, 44),
            _ => new(5, 2, 5, 5),
        };
}
