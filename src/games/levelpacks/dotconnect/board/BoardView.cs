/*
 * Turns a level and the state of its lines into cells on screen. SetupGrid must come first: it
 * takes cells from the pool, places them and sets the measures that the indexer and GetCellPos
 * use. DrawLines then repaints from the LineBoard whenever that has changed, keeping no line state
 * of its own. Rows count downwards from the top, while y in the container grows upwards from its
 * centre.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Lays a level's cells out in a rectangle and draws the lines on them.</summary>
public sealed class BoardView(Node gridContainer)
{
    private const int CellsInAdvance = 9;

    // The cells wait switched off among those in use, in the board's own container.
    private readonly Pool<DotConnectGridCell> _gridCellPool = Cells(gridContainer, CellsInAdvance);
    private readonly List<DotConnectGridCell> _cells = [];
    private int _rows;
    private int _cols;

    public float CellSize { get; private set; }

    /// <summary>
    /// Cells are stored row by row, so AllCells must list them in that order. With 5 columns, row 2
    /// and column 3 is index 13.
    /// </summary>
    public DotConnectGridCell this[DotConnectCellPos cell] => _cells[cell.Row * _cols + cell.Col];

    public void SetupGrid(DotConnectLevelData level)
    {
        // Cells of the previous level go back first, so that the new level can use them again.
        _gridCellPool.ReturnAll();
        _cells.Clear();
        (_rows, _cols) = (level.GridRows, level.GridCols);
        // The smaller measure keeps cells square and the board inside: 600 by 800 with 6 by 6
        // cells gives 100, not 133.
        CellSize = Math.Min(gridContainer.Rect.Width / _cols, gridContainer.Rect.Height / _rows);
        foreach (var position in level.AllCells)
        {
            var cell = _gridCellPool.Take(gridContainer).Scaled(CellSize / CellArt.Size);
            // The centre of the cell, measured from the middle of the container. On a 5 by 5 board
            // the top left cell lies 2 cells left and 2 up. GetCellPos is the inverse, so change
            // both together.
            cell.At(CellSize * (position.Col + 0.5f - _cols / 2f), CellSize * (_rows / 2f - position.Row - 0.5f));
            cell.Setup(level.KindAt(position), BlanksAround(level, position));
            _cells.Add(cell);
        }
    }

    /// <summary>The cell at a point of the container, which may lie off the board.</summary>
    public DotConnectCellPos GetCellPos(Vector2 point) =>
        new((int)MathF.Floor(_rows / 2f - point.Y / CellSize), (int)MathF.Floor(point.X / CellSize + _cols / 2f));

    public void DrawLines(LineBoard board)
    {
        // Cleared before drawing, or cells that a line has left would keep their old picture.
        _cells.ForEach(static cell => cell.ClearLineSegment());
        foreach (var line in board.PlacedLines)
            DrawLine(line, isPlaced: line != board.ActivePlacedLine && line.HasPath, board.IsHinted(line));
    }

    /// <summary>
    /// Steps hold x and y, while Moved takes the row first, hence the swapped order.
    /// </summary>
    private static Sides BlanksAround(DotConnectLevelData level, DotConnectCellPos cell) =>
        Cell
            .Steps.Select(step => cell.Moved(step.Y, step.X))
            .Where(neighbour => level.KindAt(neighbour) == CellKind.Blank)
            .Aggregate(Sides.None, (sides, blank) => sides | GetConnectionDirection(cell, blank));

    private static Sides GetConnectionDirection(DotConnectCellPos from, DotConnectCellPos to) =>
        (to.Row - from.Row, to.Col - from.Col) switch
        {
            (-1, 0) => Sides.Top,
            (0, 1) => Sides.Right,
            (1, 0) => Sides.Bottom,
            (0, -1) => Sides.Left,
            _ => Sides.None,
        };

    /// <summary>The side by which a cell of a line is linked to an earlier or later one, if it is.</summary>
    private static Sides Link(PlacedLine line, LineCell cell, int neighbourIndex)
    {
        // Without a path the list's neighbours aren't joined, so two dots side by side must not
        // appear linked.
        if (!line.HasPath || neighbourIndex < 0 || neighbourIndex >= line.LineSegments.Count)
            return Sides.None;
        var neighbour = line.LineSegments[neighbourIndex];
        // A dot answers by its own flag, and a path cell beside the second dot by that dot's flag.
        // Until the path has reached the second dot, both halves of that link are therefore
        // missing: the path ends in a tip and the dot stands alone.
        var isOpen = cell.IsEnd ? !cell.IsEndConnected : neighbour == line.EndCell2 && !neighbour.IsEndConnected;
        // A cut neighbour gives no link either, so the line stops with a tip before the cell where
        // it was cut.
        return isOpen || neighbour.IsCut ? Sides.None : GetConnectionDirection(cell.CellPos, neighbour.CellPos);
    }

    private void DrawLine(PlacedLine line, bool isPlaced, bool isHinted)
    {
        var look = LineLook.Of(line.LineIndex);
        for (var i = 0; i < line.LineSegments.Count; i++)
        {
            var segment = line.LineSegments[i];
            var cell = this[segment.CellPos];
            // A cut cell shows no segment of this line, which would otherwise replace the picture
            // of the line crossing there.
            if (!segment.IsCut)
                cell.SetLineSegment(segment.IsEnd, Link(line, segment, i - 1) | Link(line, segment, i + 1), look);
            // A cut cell keeps its tint under the line that crosses it.
            if (isPlaced && (segment != line.EndCell2 || segment.IsEndConnected))
                cell.SetPlaced(look.Color);
            if (segment.IsEnd)
                cell.SetHint(isHinted);
        }
    }

    /// <summary>
    /// Static because a field initialiser calls it, where instance methods can't be used.
    /// </summary>
    private static Pool<DotConnectGridCell> Cells(Node container, int count)
    {
        var pool = new Pool<DotConnectGridCell>(() => new Node("Cell").Add(new DotConnectGridCell()));
        pool.Fill(count);
        foreach (var cell in pool.Items)
            container.Add(cell.Node);
        return pool;
    }
}
