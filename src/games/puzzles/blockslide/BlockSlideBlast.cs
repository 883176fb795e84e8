namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The search of a bomb's blast: bars to look at and, from bomb to bomb, every bar the blast takes.</summary>
public sealed class BlockSlideBlast(BlockSlideBoard grid)
{
    private const int Width = BlockSlideBoard.Width;
    private const int Height = BlockSlideBoard.Height;

    /// <summary>Bars waiting to be looked at by the search; the same bar may come twice.</summary>
    public List<BlockSlideBar> Pending { get; } = [];

    /// <summary>Every bar that the blast takes, each once.</summary>
    public List<BlockSlideBar> Taken { get; } = [];

    public void Clear()
    {
        Pending.Clear();
        Taken.Clear();
    }

    /// <summary>Follows the blast from bomb to bomb: a bomb that is reached takes its neighbours on all four sides.</summary>
    public void Follow()
    {
        while (Pending.Count > 0)
        {
            var bombs = new List<BlockSlideBar>();
            BlockSlideBar? previous = null;
            foreach (var bar in Pending)
            {
                if (bar == previous)
                    continue;
                previous = bar;
                Taken.Add(bar);
                if (bar.BombBlock)
                    bombs.Add(bar);
            }
            Pending.Clear();
            foreach (var bomb in bombs)
            {
                foreach (var (x, y) in CellsOf(bomb))
                {
                    QueueNeighbour(x, y + 1);
                    QueueNeighbour(x, y - 1);
                    QueueNeighbour(x - 1, y);
                    QueueNeighbour(x + 1, y);
                }
            }
        }
    }

    /// <summary>A bomb in a cleared row reaches only up and down: its side neighbours are in the row anyway.</summary>
    public void QueueAboveAndBelow(BlockSlideBar bomb, int row)
    {
        foreach (var (x, _) in CellsOf(bomb))
        {
            if (row < Height - 1 && grid.BarAt(x, row + 1) is { } above)
                Pending.Add(above);
            if (row > 0 && grid.BarAt(x, row - 1) is { } below)
                Pending.Add(below);
        }
    }

    private void QueueNeighbour(int x, int y)
    {
        if (x < 0 || x >= Width || y < 0 || y >= Height)
            return;
        if (grid.BarAt(x, y) is { } bar && !Taken.Contains(bar))
            Pending.Add(bar);
    }

    private List<(int X, int Y)> CellsOf(BlockSlideBar bar)
    {
        var cells = new List<(int, int)>();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (grid.BarAt(x, y) == bar)
                    cells.Add((x, y));
            }
        }
        return cells;
    }
}
