namespace Lumora.Games.Board.Gobang;

/// <summary>The cells of the board, from the bottom left.</summary>
public sealed class GobangGrid
{
    public const int Size = 15;
    public const int WinningLength = 5;

    public static readonly Cell Centre = new(Size / 2, Size / 2);

    /// <summary>Column by column: the order in which the computer players break ties.</summary>
    public static readonly Cell[] Cells =
    [
        .. Enumerable.Range(0, Size * Size).Select(index => new Cell(index / Size, index % Size)),
    ];

    private static readonly Cell[] Directions = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];

    private readonly StoneColour[] _cells = new StoneColour[Size * Size];

    public StoneColour this[Cell cell]
    {
        get => _cells[cell.X * Size + cell.Y];
        set => _cells[cell.X * Size + cell.Y] = value;
    }

    public static bool Contains(Cell cell) => cell.IsInside(Size, Size);

    public bool IsEmpty(Cell cell) => this[cell] == StoneColour.None;

    /// <summary>The line of five or more through the stone on a cell, or null.</summary>
    public List<Cell>? CheckWinner(Cell pos) =>
        Directions.Select(offset => CheckOneLine(pos, offset)).FirstOrDefault(line => line.Count >= WinningLength);

    private List<Cell> CheckOneLine(Cell pos, Cell offset)
    {
        List<Cell> line = [pos];
        for (var cell = pos + offset; Contains(cell) && this[cell] == this[pos]; cell += offset)
            line.Add(cell);
        for (var cell = pos - offset; Contains(cell) && this[cell] == this[pos]; cell -= offset)
            line.Insert(0, cell);
        return line;
    }
}
