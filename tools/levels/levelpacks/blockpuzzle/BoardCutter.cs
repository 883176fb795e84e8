/*
 * Makes one attempt at a board for each call of TryCut and leaves retrying to the caller. Outline
 * picks a connected, roughly rounded set of cells, some of which become blocks and others the
 * seeds of shapes. TryGrow then adds free cells to the shapes one at a time, until none can grow.
 * Adjacency comes from Neighbours, which knows the tile kinds, and sizes are compared as ratios to
 * a tile or the bounding box.
 */
using Lumora.Games.LevelPacks.BlockPuzzle;

namespace Lumora.Levels.LevelPacks.BlockPuzzle;

/// <summary>Rounds off a rectangle of cells into a board, and grows shapes in it until it is covered.</summary>
internal sealed class BoardCutter(GridGeometry geometry, RandomSource random)
{
    /// <summary>
    /// In the text, 0 is a cell outside the board, 1 a block, and 2 upwards the shapes.
    /// </summary>
    private const int Block = 1;
    private const int FirstShape = 2;
    private const int LongestSide = 13;

    /// <summary>In tiles. One larger shape would shrink all the others in the tray.</summary>
    private static readonly Vector2 LargestShape = new(3.05f, 3.55f);

    private readonly Vector2 _tile = geometry.TileSize(1, 1, new(float.MaxValue), 1);

    /// <summary>"rows,columns,cell,cell,...", or null when this try came to nothing.</summary>
    public string? TryCut(int cellCount, int shapeCount, int blockCount)
    {
        var (columns, rows) = (random.Range(2, LongestSide), random.Range(2, LongestSide));
        if (Outline(columns, rows, cellCount + blockCount) is not { } board)
            return null;
        // One shuffle deals out all roles without overlap: first the blocks, then a seed for each
        // shape, and the rest free.
        var seeds = random.Shuffled(board);
        var values = seeds.Take(blockCount).ToDictionary(cell => cell, _ => Block);
        var shapes = seeds.Skip(blockCount).Take(shapeCount).Select(cell => new List<Cell> { cell }).ToList();
        var free = seeds.Skip(blockCount + shapeCount).ToHashSet();
        // The loop works through TryGrow's side effects. The smallest shape gets the first chance,
        // and Any stops at the first that grows, so sizes are sorted again after every added cell.
        while (shapes.OrderBy(shape => shape.Count).Any(shape => TryGrow(shape, free))) { }
        // Whole-number division: 36 cells in 8 shapes give 4, so no shape may have fewer than 3.
        var smallest = Math.Max(2, cellCount / shapeCount - 1);
        if (free.Count > 0 || shapes.Count < shapeCount || shapes.Any(shape => shape.Count < smallest))
            return null;
        // Numbered in reading order, so that equal levels have equal texts.
        foreach (var (index, shape) in shapes.OrderBy(shape => shape.Min(cell => cell.Y * columns + cell.X)).Index())
            shape.ForEach(cell => values[cell] = FirstShape + index);
        return $"{rows},{columns},{string.Join(',', GridGeometry.AllCells(columns, rows).Select(cell => values.GetValueOrDefault(cell)))}";
    }

    /// <summary>About so many connected cells that reach all four sides, with the same bites out of the left and the right.</summary>
    private List<Cell>? Outline(int columns, int rows, int count)
    {
        var all = GridGeometry.AllCells(columns, rows).ToList();
        var box = geometry.Bounds(all, _tile);
        // For 20 cells the rectangle must hold 20 to 32, which also guarantees that the ElementAt
        // below finds its element.
        if (all.Count < count || all.Count > count * 1.6f || box.Height / box.Width is < 0.65f or > 1.55f)
            return null;
        // The exponent sets the outline: 1 gives a diamond, 2 an ellipse, and higher values fuller
        // corners.
        var roundness = random.Range(1f, 4f);
        var bites = new Dictionary<Cell, float>();
        float Remoteness(Cell cell)
        {
            var share = (geometry.Center(cell, _tile) - box.Center) / box.Size * 2;
            var mirrored = Cell.Round(share.WithX(MathF.Abs(share.X)) * 100);
            // Cells that mirror each other share a key, so the value stored first, noise included,
            // serves both sides and later calls. The noise is drawn even when the key exists, so
            // the number of calls affects later draws.
            bites.TryAdd(
                mirrored,
                MathF.Pow(MathF.Abs(share.X), roundness)
                    + MathF.Pow(MathF.Abs(share.Y), roundness)
                    + random.Range(0f, 0.35f)
            );
            return bites[mirrored];
        }
        // The cell ranked count sets the limit. A mirrored twin with the same value gets in as
        // well, so the board can come out slightly larger.
        var limit = all.Select(Remoteness).Order().ElementAt(count - 1);
        var board = all.FindAll(cell => Remoteness(cell) <= limit);
        // An empty outer row or column would make the written dimensions larger than the board.
        var fillsBox =
            board.DistinctBy(cell => cell.X).Count() == columns && board.DistinctBy(cell => cell.Y).Count() == rows;
        return fillsBox && IsConnected(board) ? board : null;
    }

    private bool IsConnected(List<Cell> cells)
    {
        var left = cells.Skip(1).ToHashSet();
        List<Cell> reached = [cells[0]];
        // Remove is true only the first time a cell is met, so it both filters and marks, while
        // the list grows under the loop.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange(Neighbours(reached[i]).Where(left.Remove));
        return left.Count == 0;
    }

    private bool TryGrow(List<Cell> shape, HashSet<Cell> free)
    {
        // A free cell that touches the shape on two sides is listed twice and so is likelier to be
        // picked, which favours compact shapes.
        var options = shape
            .SelectMany(Neighbours)
            .Where(cell => free.Contains(cell) && IsSmallEnough([.. shape, cell]))
            .ToList();
        if (options.Count == 0)
            return false;
        shape.Add(random.Pick(options));
        return free.Remove(shape[^1]);
    }

    private bool IsSmallEnough(Cell[] shape)
    {
        var size = geometry.Bounds(shape, _tile).Size / _tile;
        return size.X <= LargestShape.X && size.Y <= LargestShape.Y;
    }

    /// <summary>The cells that share a side with this one.</summary>
    private IEnumerable<Cell> Neighbours(Cell cell)
    {
        // Hexagon rows or columns are staggered, so the two extra neighbours depend on parity:
        // with staggered rows, cell (2, 1) also touches (3, 0) and (3, 2). Results may lie outside
        // the board, and callers filter them.
        var (across, down) = (int.IsOddInteger(cell.Y) ? 1 : -1, int.IsOddInteger(cell.X) ? 1 : -1);
        IEnumerable<Cell> steps = geometry.KindAt(cell) switch
        {
            TileKind.Square => Cell.Steps,
            TileKind.Triangle => [new(-1, 0), new(1, 0), new(0, 1)],
            TileKind.TriangleFlipped => [new(-1, 0), new(1, 0), new(0, -1)],
            TileKind.HexagonVertical => [.. Cell.Steps, new(across, -1), new(across, 1)],
            _ => [.. Cell.Steps, new(-1, down), new(1, down)],
        };
        return steps.Select(step => cell + step);
    }
}
