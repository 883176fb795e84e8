namespace Lumora.Games.Match.LinkTiles;

// One attempt: two taps, and a line of at most three straight pieces through empty cells between them.
public sealed partial class LinkTilesGameManager
{
    private LinkTile? _tileA;
    private LinkTile? _tileB;
    private bool _destroy;
    private LineStage _stage;
    private int _linkedCount;

    /// <summary>The stage of a search, which decides what a one-turn check records.</summary>
    public enum LineStage
    {
        Straight,
        OneTurn,
        TwoTurns,
    }

    public LinkTile? TileA => _tileA;
    public int LinkedCount => _linkedCount;

    public void SelectTile(LinkTile tile)
    {
        if (!_isStartGame || (_variant.UsesBundle && _panels.PanelSet.IsOpen))
            return;
        if (_tileA is null)
        {
            _tileA = tile;
            _tileA.SetTileTexture(1);
            return;
        }
        _tileB = tile;
        _tileB.SetTileTexture(1);
        Compare(_tileA, _tileB);
    }

    public void Compare(LinkTile tile1, LinkTile tile2)
    {
        _stage = LineStage.Straight;
        _destroy = false;
        DrawLine.Waypoints.Add(tile1);
        if (tile1 == tile2)
        {
            tile1.SetTileTexture(0);
            (_tileA, _tileB) = (null, null);
            DrawLine.ClearPath();
            return;
        }
        if (tile1.Column == tile2.Column)
            _destroy = CheckY(tile1, tile2);
        else if (tile1.Row == tile2.Row)
            _destroy = CheckX(tile1, tile2);
        if (_destroy)
            DrawLine.Waypoints.Add(tile2);
        else
        {
            _stage = LineStage.OneTurn;
            _destroy = CheckTwoStep(tile1, tile2);
            if (!_destroy)
            {
                _stage = LineStage.TwoTurns;
                _destroy = CheckThreeStep(tile1, tile2);
            }
        }
        if (_destroy)
            Link(tile1, tile2);
        else
            Fail(tile1, tile2);
    }

    /// <summary>In one column: the same picture, and nothing between.</summary>
    public bool CheckY(LinkTile a, LinkTile b)
    {
        if (a.IdTex != b.IdTex)
            return false;
        CompareID(a, b, out var min, out var max);
        for (var index = min + _x; index < max; index += _x)
        {
            if (_tiles[index].Type)
                return false;
        }
        return true;
    }

    /// <summary>In one row: the same picture, and nothing between.</summary>
    public bool CheckX(LinkTile a, LinkTile b)
    {
        if (a.IdTex != b.IdTex)
            return false;
        CompareID(a, b, out var min, out var max);
        for (var index = min + 1; index < max; index++)
        {
            if (_tiles[index].Type)
                return false;
        }
        return true;
    }

    /// <summary>
    /// One turn, at the empty corner in b's column and a's row or else in a's column and b's row. The corner borrows a
    /// picture number, so that only equal pictures pass the two straight checks.
    /// </summary>
    public bool CheckTwoStep(LinkTile a, LinkTile b)
    {
        if (a.Column == b.Column || a.Row == b.Row)
            return false;
        var c1 = CellAt(b.Column, a.Row);
        if (!c1.Type)
        {
            c1.IdTex = a.IdTex;
            if (CheckY(c1, b) && CheckX(a, c1))
                return Record(c1, b);
        }
        var c2 = CellAt(a.Column, b.Row);
        if (c2.Type)
            return false;
        c2.IdTex = b.IdTex;
        return CheckY(a, c2) && CheckX(b, c2) && Record(c2, b);
    }

    /// <summary>Two turns: through a cell in line with b, and failing that through one in line with a.</summary>
    public bool CheckThreeStep(LinkTile a, LinkTile b)
    {
        foreach (var p in ComparePoints(b))
        {
            if (CheckTwoStep(a, p))
            {
                DrawLine.Waypoints.Add(p);
                DrawLine.Waypoints.Add(b);
                return true;
            }
        }
        foreach (var p in ComparePoints(a))
        {
            if (CheckTwoStep(b, p))
            {
                // The corner went in first; the path leaves a through p.
                DrawLine.Waypoints.Insert(DrawLine.Waypoints.Count - 1, p);
                DrawLine.Waypoints.Add(b);
                return true;
            }
        }
        return false;
    }

    /// <summary>The empty cells in line with a, nearest first: up, down, left, right. Each borrows a's picture number.</summary>
    public List<LinkTile> ComparePoints(LinkTile a)
    {
        var comparePoints = new List<LinkTile>();
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, -1), (0, 1), (-1, 0), (1, 0)])
        {
            for (
                var (column, row) = (a.Column + dx, a.Row + dy);
                column >= 0 && column < _x && row >= 0 && row < _y;
                (column, row) = (column + dx, row + dy)
            )
            {
                var cell = CellAt(column, row);
                if (cell.Type)
                    break;
                cell.IdTex = a.IdTex;
                comparePoints.Add(cell);
            }
        }
        return comparePoints;
    }

    public static void CompareID(LinkTile a, LinkTile b, out int min, out int max) =>
        (min, max) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    /// <summary>Whether some pair can still be linked. An empty board is never dead.</summary>
    public bool CheckMap()
    {
        // Its paths are thrown away at the end, but the two-turn search builds on what the one-turn check records.
        _stage = LineStage.TwoTurns;
        var found = !_tiles.Any(tile => tile.Type);
        for (var i = 0; i < _tiles.Count && !found; i++)
        {
            var a = _tiles[i];
            if (!a.Type)
                continue;
            for (var j = 0; j < _tiles.Count && !found; j++)
            {
                var b = _tiles[j];
                if (i == j || !b.Type)
                    continue;
                found =
                    (a.Column == b.Column && a.Row != b.Row && CheckY(a, b))
                    || (a.Column != b.Column && a.Row == b.Row && CheckX(a, b))
                    || CheckTwoStep(a, b)
                    || CheckThreeStep(a, b);
            }
        }
        DrawLine.ClearPath();
        return found;
    }

    private bool Record(LinkTile corner, LinkTile b)
    {
        if (_stage == LineStage.OneTurn)
        {
            DrawLine.Waypoints.Add(corner);
            DrawLine.Waypoints.Add(b);
        }
        else if (_stage == LineStage.TwoTurns)
            DrawLine.Waypoints.Add(corner);
        return true;
    }

    private void Link(LinkTile tile1, LinkTile tile2)
    {
        foreach (var tile in (ReadOnlySpan<LinkTile>)[tile1, tile2])
        {
            tile.Node.Scaled(0);
            tile.Type = false;
        }
        Linked();
        (_tileA, _tileB) = (null, null);
        _linkedCount++;
        DrawLine.MoveToWaypoint(isLastPair: _linkedCount == GenerateCount);
        ShowScore();
    }

    private void Fail(LinkTile tile1, LinkTile tile2)
    {
        DrawLine.ClearPath();
        tile1.SetTileTexture(0);
        (_tileA, _tileB) = (tile2, null);
        Missed();
        ShowScore();
    }
}
