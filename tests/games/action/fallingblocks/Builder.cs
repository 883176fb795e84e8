namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Chooses where the falling shape should go: low down, and without covering a hole.</summary>
internal static class Builder
{
    private const int HoleCost = 8;

    /// <returns>The turns to make, and the column that the leftmost block should then be in.</returns>
    public static (int Turns, int Column) Plan(RowClearModel model, RowClearShape shape)
    {
        var plans = new List<(int Cost, int Turns, int Column)>();
        var cells = CellsOf(shape);
        for (var turns = 0; turns < 4; turns++, cells = [.. cells.Select(cell => new Cell(cell.Y, -cell.X))])
        {
            var corner = new Cell(cells.Min(cell => cell.X), cells.Max(cell => cell.Y));
            for (var column = 0; column < RowClearModel.MaxColumns; column++)
            {
                var placed = Moved(cells, new Cell(column, RowClearModel.MaxRows - 1) - corner);
                if (!placed.All(model.IsFree))
                    continue;
                while (Moved(placed, new(0, -1)) is var lower && lower.All(model.IsFree))
                    placed = lower;
                var holes = Moved(placed, new(0, -1)).Except(placed).Count(model.IsFree);
                plans.Add((placed.Sum(cell => cell.Y) + holes * HoleCost, turns, column));
            }
        }
        var best = plans.Min();
        return (best.Turns, best.Column);
    }

    public static Cell[] CellsOf(RowClearShape shape) =>
        [.. shape.Blocks.Select(block => Cell.Round(block.Node.Position2D))];

    private static Cell[] Moved(Cell[] cells, Cell step) => [.. cells.Select(cell => cell + step)];
}
