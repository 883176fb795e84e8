namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>A pair of dots and the path that grows from the first towards the second.</summary>
public sealed class PlacedLine(int lineIndex, DotConnectCellPos firstDot, DotConnectCellPos secondDot)
{
    private readonly List<LineCell> _lineSegments =
    [
        new(firstDot, lineIndex, isEnd: true),
        new(secondDot, lineIndex, isEnd: true),
    ];
    private bool _hasChanged;

    public int LineIndex => lineIndex;

    /// <summary>The first dot, the path and the second dot, which need not touch the path's tip.</summary>
    public IReadOnlyList<LineCell> LineSegments => _lineSegments;
    public LineCell EndCell1 => _lineSegments[0];
    public LineCell EndCell2 => _lineSegments[^1];

    /// <summary>The path's last cell, or the first dot while there is no path.</summary>
    public LineCell Tip => _lineSegments[^2];
    public bool HasPath => _lineSegments.Count > 2;
    public bool IsJoined => EndCell1.IsEndConnected && EndCell2.IsEndConnected;
    public bool TipTouchesEnd => Tip.CellPos.IsAdjacentTo(EndCell2.CellPos);

    /// <summary>Whether the path has grown or shrunk since this was last asked.</summary>
    public bool HasChanged()
    {
        var hasChanged = _hasChanged;
        _hasChanged = false;
        return hasChanged;
    }

    public void Extend(DotConnectCellPos cell)
    {
        _lineSegments.Insert(_lineSegments.Count - 1, new(cell, lineIndex));
        _hasChanged = true;
    }

    public void Clear()
    {
        RemovePathFrom(1);
        EndCell1.IsEndConnected = EndCell2.IsEndConnected = false;
    }

    /// <summary>Empties the line and makes one of its dots the first.</summary>
    public void ClearFrom(DotConnectCellPos dot)
    {
        Clear();
        if (EndCell1.CellPos != dot)
            _lineSegments.Reverse();
    }

    /// <summary>Replaces the path with a list that begins and ends with the dots.</summary>
    public void Lay(IReadOnlyList<DotConnectCellPos> cells)
    {
        ClearFrom(cells[0]);
        for (var i = 1; i < cells.Count - 1; i++)
            Extend(cells[i]);
        EndCell1.IsEndConnected = HasPath;
        EndCell2.IsEndConnected = HasPath && TipTouchesEnd;
    }

    /// <summary>Drops the path beyond a cell; of a joined line, the shorter side.</summary>
    public void ClearUnconnectedOrShortestPath(LineCell lineCell, bool clearLineCellAlso)
    {
        var index = Math.Max(0, _lineSegments.IndexOf(lineCell));
        if (EndCell2.IsEndConnected && index < _lineSegments.Count / 2)
        {
            _lineSegments.Reverse();
            index = _lineSegments.Count - 1 - index;
        }
        EndCell2.IsEndConnected = false;
        RemovePathFrom(clearLineCellAlso ? index : index + 1);
    }

    /// <summary>Marks what another line cuts off: of an open line the loose end, of a joined one the shorter side.</summary>
    public void MarkCuts(PlacedLine crossingLine)
    {
        bool IsCrossed(LineCell cell) => crossingLine._lineSegments.Exists(other => other.CellPos == cell.CellPos);
        var (first, last, count) = (
            _lineSegments.FindIndex(IsCrossed),
            _lineSegments.FindLastIndex(IsCrossed),
            _lineSegments.Count
        );
        var losesStart = EndCell2.IsEndConnected && first < (first == last ? count / 2 : count - 1 - last);
        for (var i = 1; i < count - 1; i++)
            _lineSegments[i].IsCut = first > 0 && (losesStart ? i <= last : i >= first);
    }

    /// <summary>Makes the marked cuts final. A line that lost its start hangs from its other dot from now on.</summary>
    public void ClearCuts()
    {
        var losesStart = _lineSegments[1].IsCut;
        if (_lineSegments.RemoveAll(static cell => cell.IsCut) == 0)
            return;
        _hasChanged = true;
        if (!HasPath)
            Clear();
        else if (losesStart)
            _lineSegments.Reverse();
        EndCell2.IsEndConnected = false;
    }

    private void RemovePathFrom(int index)
    {
        var length = _lineSegments.Count - 1 - index;
        if (length <= 0)
            return;
        _lineSegments.RemoveRange(index, length);
        _hasChanged = true;
    }
}
