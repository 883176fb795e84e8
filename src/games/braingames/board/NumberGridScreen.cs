/*
 * Builds a framed grid of labels whose cell size follows from the number of rows; DrawCells picks
 * the labels to write on and Clear empties them all.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Six columns of cells that numbers are scattered over.</summary>
public sealed class NumberGridScreen : TaskScreen
{
    private const int Columns = 6;
    private const float Gap = 6;

    public NumberGridScreen(string name, int rows, float fontSize)
        : base(name)
    {
        var cell = Size / new Vector2(Columns, rows) - new Vector2(Gap);
        Cells = [.. Enumerable.Range(0, Columns * rows).Select(_ => Chalk(fontSize, cell.X, cell.Y * 1.3f))];
        var grid = Ui.Grid(Columns, cell, Cells.Select(label => Frame(cell.X, cell.Y, 16).With(label)));
        Node.With(grid.Spaced(Gap));
    }

    /// <summary>
    /// There are 24 cells with 4 rows and 36 with 6. As DrawCells leaves out index 0, it can give
    /// at most 23 or 35, and a larger count throws.
    /// </summary>
    public IReadOnlyList<Label> Cells { get; }

    /// <summary>Different cells at random; never the first.</summary>
    public IEnumerable<Label> DrawCells(int count, TaskDraws draws) =>
        draws.CreateRandomNumbersRange(count, 1, Cells.Count - 1).Select(index => Cells[index]);

    public override void Clear()
    {
        foreach (var cell in Cells)
            cell.Text = "";
    }
}
