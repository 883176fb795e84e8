namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// The 8 x 12 board: each entry is a cell of a bar or empty, x from the left and y from the bottom. An entry whose bar
/// has gone counts as empty.
/// </summary>
public sealed class BlockSlideBoard
{
    public const int Width = 8;
    public const int Height = 12;
    public const int WarningRow = 8;
    public const int EndRow = 9;

    private readonly Node?[,] _cells = new Node?[Width, Height];

    public Node? this[int x, int y]
    {
        get => _cells[x, y] is { IsAlive: true } cell ? cell : null;
        set => _cells[x, y] = value;
    }

    /// <summary>The bar a cell belongs to: the cell lies under the bar's "Blocks".</summary>
    public static BlockSlideBar? OwnerOf(Node? cell) => cell?.Parent?.Parent?.Get<BlockSlideBar>();

    /// <summary>Both coordinates to the nearest whole number, a half to the even one.</summary>
    public static Vector2 Round(Vector2 position) =>
        new(MathF.Round(position.X, MidpointRounding.ToEven), MathF.Round(position.Y, MidpointRounding.ToEven));

    public static (int X, int Y) IndexOf(Vector2 position)
    {
        var rounded = Round(position);
        return ((int)rounded.X, (int)rounded.Y);
    }

    public BlockSlideBar? BarAt(int x, int y) => OwnerOf(this[x, y]);

    public bool IsOccupied(int x, int y) => this[x, y] is not null;

    public bool IsFullRowAt(int y)
    {
        for (var x = 0; x < Width; x++)
        {
            if (!IsOccupied(x, y))
                return false;
        }
        return true;
    }

    public bool IsRowEmpty(int y)
    {
        for (var x = 0; x < Width; x++)
        {
            if (IsOccupied(x, y))
                return false;
        }
        return true;
    }

    /// <summary>Each bar on the board once, row by row from the bottom and from the left.</summary>
    public List<BlockSlideBar> Bars(int fromRow = 0, int toRow = Height - 1)
    {
        var bars = new List<BlockSlideBar>();
        for (var y = fromRow; y <= toRow; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (BarAt(x, y) is { } bar && !bars.Contains(bar))
                    bars.Add(bar);
            }
        }
        return bars;
    }

    /// <summary>Writes each cell of the bar at its rounded place, skipping those above the board.</summary>
    public void Write(BlockSlideBar bar)
    {
        foreach (var cell in bar.Blocks.Children)
        {
            var (x, y) = IndexOf(cell.Position.XY);
            if (y < Height && y >= 0 && x >= 0 && x < Width)
                _cells[x, y] = cell;
        }
    }

    /// <summary>Empties every entry that holds a cell of the bar.</summary>
    public void Remove(BlockSlideBar bar)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (OwnerOf(_cells[x, y]) == bar)
                    _cells[x, y] = null;
            }
        }
    }

    /// <summary>Moves every entry of row <paramref name="from"/> that belongs to the bar into row <paramref name="to"/>.</summary>
    public void MoveRow(BlockSlideBar bar, int from, int to)
    {
        for (var x = 0; x < Width; x++)
        {
            if (OwnerOf(_cells[x, from]) != bar)
                continue;
            _cells[x, to] = _cells[x, from];
            _cells[x, from] = null;
        }
    }

    /// <summary>Moves every entry one row up, from the top down; what was in the top row has nowhere to go.</summary>
    public void MoveAllRowsUp()
    {
        for (var y = Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < Width; x++)
            {
                if (y + 1 < Height)
                    _cells[x, y + 1] = _cells[x, y];
                _cells[x, y] = null;
            }
        }
    }

    public void Empty() => Array.Clear(_cells);
}
