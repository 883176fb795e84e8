namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The lines of one level with its moves, hints and undo. Every finished change goes into the level's record.</summary>
public sealed partial class LineBoard
{
    private const int NoLine = -1;

    private readonly LevelSaveData _record;
    private readonly List<PlacedLine> _placedLines;
    private readonly int _totalBlankCells;
    private int _lastChangedLineIndex = NoLine;

    public LineBoard(DotConnectLevelData level, LevelSaveData record)
    {
        (Level, _record) = (level, record);
        _placedLines = [.. level.LinePositions.Select((path, index) => new PlacedLine(index, path[0], path[^1]))];
        _totalBlankCells = level.LinePositions.Sum(path => path.Count - 2);
        if (record.PlacedLineSegments.Count > 0)
            CreateLineCells(record.PlacedLineSegments);
        else
            record.PlacedLineSegments = GetPlacedLineSegmentCellPositions();
    }

    public DotConnectLevelData Level { get; }
    public IReadOnlyList<PlacedLine> PlacedLines => _placedLines;
    public int NumMoves => _record.NumMoves;
    public int JoinedLines => _placedLines.Count(line => line.IsJoined);
    public bool CanUndo => Level.Undo is not null;

    /// <summary>At least 1 as soon as a cell is covered, and 100 only when all are.</summary>
    public int FillPercent
    {
        get
        {
            var covered = _placedLines.Sum(line => line.LineSegments.Count(cell => !cell.IsEnd && !cell.IsCut));
            var percent = _totalBlankCells == 0 ? 100 : 100f * covered / _totalBlankCells;
            return (int)(percent > 99 ? MathF.Floor(percent) : MathF.Ceiling(percent));
        }
    }

    public bool IsHinted(PlacedLine line) => _record.HintLineIndices.Contains(line.LineIndex);

    public bool CheckLevelComplete() =>
        _placedLines.TrueForAll(line => line.IsJoined)
        && Level.AllCells.All(cell => Level.KindAt(cell) != CellKind.Playable || LineCellAt(cell) is not null);

    /// <summary>Lays an open line along its solution, or any line when all are joined. It costs a move.</summary>
    public PlacedLine ShowHint(RandomSource random)
    {
        var open = _placedLines.FindAll(line => !line.IsJoined);
        var hinted = random.Pick(open.Count > 0 ? open : _placedLines);
        ShowLineForHint(hinted);
        CheckForLineConnections();
        Commit(hinted, isMove: true);
        _record.HintLineIndices.Add(hinted.LineIndex);
        return hinted;
    }

    /// <summary>One step only. A hint that is undone stays listed.</summary>
    public void UndoLastMove()
    {
        if (Level.Undo is not { } snapshot)
            return;
        CreateLineCells(snapshot.PlacedLineSegments);
        (_record.PlacedLineSegments, _record.NumMoves, _lastChangedLineIndex) = snapshot;
        Level.Undo = null;
    }

    /// <summary>Hinted lines come back, each hint as one move.</summary>
    public void ResetBoard()
    {
        _placedLines.ForEach(line => line.Clear());
        _record.HintLineIndices.ForEach(index => ShowLineForHint(_placedLines[index]));
        _record.PlacedLineSegments = GetPlacedLineSegmentCellPositions();
        (_record.NumMoves, Level.Undo, _lastChangedLineIndex) = (_record.HintLineIndices.Count, null, NoLine);
    }

    /// <summary>For debugging.</summary>
    public void PrintPlacedLines() => PrintLines(GetPlacedLineSegmentCellPositions(), "placed Lines");

    public static void PrintLines(IEnumerable<IEnumerable<DotConnectCellPos>>? lines, string header = "Cell positions")
    {
        if (lines is not null)
            Log.Info(header + string.Concat(lines.Select((line, index) => $"\n{index} : {string.Join(", ", line)}")));
    }

    private static List<DotConnectCellPos> PositionsOf(PlacedLine line) =>
        [.. line.LineSegments.Select(cell => cell.CellPos)];

    /// <summary>What shows in a cell; cut pieces do not.</summary>
    private LineCell? LineCellAt(DotConnectCellPos position)
    {
        // In the middle of a fast drag the new cells have not yet cut what lies under them.
        LineCell? In(PlacedLine? line) =>
            line?.LineSegments.FirstOrDefault(cell => cell.CellPos == position && !cell.IsCut);
        return In(ActivePlacedLine) ?? _placedLines.Select(In).FirstOrDefault(cell => cell is not null);
    }

    private List<List<DotConnectCellPos>> GetPlacedLineSegmentCellPositions() => _placedLines.ConvertAll(PositionsOf);

    private void CreateLineCells(IReadOnlyList<IReadOnlyList<DotConnectCellPos>> paths) =>
        _placedLines.ForEach(line => line.Lay(paths[line.LineIndex]));

    private void Commit(PlacedLine changed, bool isMove)
    {
        Level.Undo = new(_record.PlacedLineSegments, _record.NumMoves, _lastChangedLineIndex);
        _record.PlacedLineSegments = GetPlacedLineSegmentCellPositions();
        _lastChangedLineIndex = changed.LineIndex;
        if (isMove)
            _record.NumMoves++;
    }

    /// <summary>A path that ends beside its second dot is joined to it.</summary>
    private void CheckForLineConnections()
    {
        foreach (var line in _placedLines.Where(line => line.HasPath && line.TipTouchesEnd))
            line.EndCell2.IsEndConnected = true;
    }

    private void ShowLineForHint(PlacedLine line)
    {
        var solution = Level.LinePositions[line.LineIndex];
        line.Clear();
        foreach (var position in solution)
        {
            if (LineCellAt(position) is { IsEnd: false } inTheWay)
                _placedLines[inTheWay.LineIndex].ClearUnconnectedOrShortestPath(inTheWay, clearLineCellAlso: true);
        }
        line.Lay(solution);
        line.EndCell1.IsEndConnected = line.EndCell2.IsEndConnected = true;
    }
}
