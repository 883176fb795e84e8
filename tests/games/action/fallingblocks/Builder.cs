namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>
/// Chooses where the falling shape should go, as a careful player would: rows cleared, and the stack left low, level and
/// without holes.
/// </summary>
internal static class Builder
{
    // A well-tried weighing of the four; any like it clears rows steadily with shapes drawn at random.
    private const float HeightWeight = 0.51f;
    private const float RowWeight = 0.76f;
    private const float HoleWeight = 0.36f;
    private const float BumpWeight = 0.18f;

    /// <param name="turnsTried">1 keeps the shape as it is turned now.</param>
    /// <returns>The turns to make, and the column that the leftmost block should then be in.</returns>
    public static (int Turns, int Column) Plan(RowClearModel model, RowClearShape shape, int turnsTried = 4)
    {
        var best = (Score: float.MinValue, Turns: 0, Column: 0);
        var cells = CellsOf(shape);
        for (var turns = 0; turns < turnsTried; turns++, cells = [.. cells.Select(cell => new Cell(cell.Y, -cell.X))])
        {
            var corner = new Cell(cells.Min(cell => cell.X), cells.Max(cell => cell.Y));
            for (var column = 0; column < RowClearModel.MaxColumns; column++)
            {
                var placed = Moved(cells, new Cell(column, RowClearModel.MaxRows - 1) - corner);
                if (!placed.All(model.IsFree))
                    continue;
                while (Moved(placed, new(0, -1)) is var lower && lower.All(model.IsFree))
                    placed = lower;
                if (Score(model, placed) is var score && score > best.Score)
                    best = (score, turns, column);
            }
        }
        return (best.Turns, best.Column);
    }

    public static Cell[] CellsOf(RowClearShape shape) =>
        [.. shape.Blocks.Select(block => Cell.Round(block.Node.Position2D))];

    private static float Score(RowClearModel model, Cell[] placed)
    {
        var filled = new bool[RowClearModel.MaxColumns, RowClearModel.MaxRows];
        for (var x = 0; x < RowClearModel.MaxColumns; x++)
        for (var y = 0; y < RowClearModel.MaxRows; y++)
            filled[x, y] = !model.IsFree(new(x, y)) || placed.Contains(new(x, y));
        var rows = Enumerable
            .Range(0, RowClearModel.MaxRows)
            .Where(y => Enumerable.Range(0, RowClearModel.MaxColumns).All(x => filled[x, y]))
            .ToHashSet();
        var kept = Enumerable.Range(0, RowClearModel.MaxRows).Where(y => !rows.Contains(y)).ToList();
        var heights = new int[RowClearModel.MaxColumns];
        var holes = 0;
        for (var x = 0; x < RowClearModel.MaxColumns; x++)
        {
            // Rows above a cleared one drop onto it, so the column is read without the cleared rows.
            var column = kept.Select(y => filled[x, y]).ToList();
            heights[x] = column.LastIndexOf(true) + 1;
            holes += column.Take(heights[x]).Count(isFilled => !isFilled);
        }
        var bumps = heights.Zip(heights.Skip(1), (left, right) => Math.Abs(left - right)).Sum();
        return RowWeight * rows.Count - HeightWeight * heights.Sum() - HoleWeight * holes - BumpWeight * bumps;
    }

    private static Cell[] Moved(Cell[] cells, Cell step) => [.. cells.Select(cell => cell + step)];
}
