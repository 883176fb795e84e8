namespace Lumora.Games.LevelPacks.DotConnect;

// One press of the pointer, from the first cell it touches to its release.
public sealed partial class LineBoard
{
    private DrawState _drawState;
    private DotConnectCellPos? _lastCellPos;

    private enum DrawState
    {
        None,
        Active,

        /// <summary>The press began on a cell without a line.</summary>
        Disabled,
    }

    /// <summary>The line being drawn.</summary>
    public PlacedLine? ActivePlacedLine { get; private set; }

    /// <summary>The pressed pointer is over this cell. False when it is off the board or was here already.</summary>
    public bool Touch(DotConnectCellPos cell)
    {
        if (!Level.Contains(cell) || cell == _lastCellPos)
            return false;
        _lastCellPos = cell;
        if (_drawState == DrawState.None)
            HandleNoneDrawState(cell);
        else if (ActivePlacedLine is { } line)
        {
            HandleActiveDrawState(line, cell);
            UpdateActiveLineCuts(line);
        }
        return true;
    }

    /// <summary>Ends the press. Changes of one line in a row count as one move.</summary>
    public void Release()
    {
        var line = ActivePlacedLine;
        (_drawState, _lastCellPos, ActivePlacedLine) = (DrawState.None, null, null);
        if (line is null)
            return;
        _placedLines.ForEach(other => other.ClearCuts());
        if (CheckLineChanged(_record.PlacedLineSegments[line.LineIndex], PositionsOf(line)))
            Commit(line, isMove: _lastChangedLineIndex != line.LineIndex);
        CheckForLineConnections();
    }

    private static bool CheckLineChanged(
        IReadOnlyList<DotConnectCellPos> before,
        IReadOnlyList<DotConnectCellPos> after
    ) => !before.SequenceEqual(after) && !before.SequenceEqual(after.Reverse());

    private void HandleNoneDrawState(DotConnectCellPos cell)
    {
        if (LineCellAt(cell) is not { } touched)
        {
            _drawState = DrawState.Disabled;
            return;
        }
        var line = _placedLines[touched.LineIndex];
        (_drawState, ActivePlacedLine) = (DrawState.Active, line);
        if (touched.IsEnd)
        {
            line.ClearFrom(cell);
            line.EndCell1.IsEndConnected = true;
        }
        else
            line.ClearUnconnectedOrShortestPath(touched, clearLineCellAlso: false);
    }

    private void HandleActiveDrawState(PlacedLine line, DotConnectCellPos cell)
    {
        if (LineCellAt(cell) is { } touched && touched.LineIndex == line.LineIndex && touched != line.EndCell2)
        {
            line.EndCell2.IsEndConnected = false;
            line.ClearUnconnectedOrShortestPath(touched, clearLineCellAlso: false);
            return;
        }
        MoveToNextCellPos(line, cell);
        line.EndCell2.IsEndConnected = cell == line.EndCell2.CellPos && line.TipTouchesEnd;
    }

    /// <summary>Grows the path towards a cell one step at a time, so that a fast drag leaves no gap.</summary>
    private void MoveToNextCellPos(PlacedLine line, DotConnectCellPos to)
    {
        while (NextStep(line.Tip.CellPos, to) is { } next)
        {
            if (LineCellAt(next) is { } own && own.LineIndex == line.LineIndex)
                line.ClearUnconnectedOrShortestPath(own, clearLineCellAlso: false);
            else
                line.Extend(next);
        }
    }

    /// <summary>Along the axis with more way left, sideways on a tie, and along the other when that is shut.</summary>
    private DotConnectCellPos? NextStep(DotConnectCellPos from, DotConnectCellPos to)
    {
        var (rows, cols) = (to.Row - from.Row, to.Col - from.Col);
        var (byRow, byCol) = (from.Moved(Math.Sign(rows), 0), from.Moved(0, Math.Sign(cols)));
        var (canRow, canCol) = (rows != 0 && CanMove(byRow), cols != 0 && CanMove(byCol));
        return canRow && (Math.Abs(rows) > Math.Abs(cols) || !canCol) ? byRow
            : canCol ? byCol
            : null;
    }

    private bool CanMove(DotConnectCellPos target) =>
        Level.KindAt(target) == CellKind.Playable && LineCellAt(target) is not { IsEnd: true };

    private void UpdateActiveLineCuts(PlacedLine active)
    {
        foreach (var line in _placedLines)
        {
            if (line != active)
                line.MarkCuts(active);
        }
    }
}
