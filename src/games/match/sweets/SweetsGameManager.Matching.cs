namespace Lumora.Games.Match.Sweets;

// Finding runs of one colour, clearing them and what they break, and the points.
public sealed partial class SweetsGameManager
{
    private const int RunLength = 3;
    private const int CrossingLength = 2;
    private const int RainbowLength = 5;

    private readonly List<Sweet> _matchRow = [];
    private readonly List<Sweet> _matchColumn = [];
    private readonly List<Sweet> _finished = [];

    /// <summary>
    /// The match that <paramref name="sweet"/> makes standing in (<paramref name="newX"/>, <paramref name="newY"/>): a
    /// straight run of three or more, widened by at most one crossing run of two or more; the row is looked for first.
    /// </summary>
    public List<Sweet>? MatchSweets(Sweet sweet, int newX, int newY)
    {
        if (sweet.ColorSweet is not { } colour)
            return null;
        var c = colour.Color;
        _matchRow.Clear();
        _matchColumn.Clear();
        _finished.Clear();

        _matchRow.Add(sweet);
        ScanRow(c, newX, newY, _matchRow);
        if (_matchRow.Count >= RunLength)
        {
            _finished.AddRange(_matchRow);
            foreach (var member in _matchRow)
            {
                ScanColumn(c, member.X, newY, _matchColumn);
                if (_matchColumn.Count >= CrossingLength)
                {
                    _finished.AddRange(_matchColumn);
                    break;
                }
                _matchColumn.Clear();
            }
        }
        if (_finished.Count >= RunLength)
            return [.. _finished];

        _matchRow.Clear();
        _matchColumn.Clear();
        _matchColumn.Add(sweet);
        ScanColumn(c, newX, newY, _matchColumn);
        if (_matchColumn.Count >= RunLength)
        {
            _finished.AddRange(_matchColumn);
            foreach (var member in _matchColumn)
            {
                ScanRow(c, newX, member.Y, _matchRow);
                if (_matchRow.Count >= CrossingLength)
                {
                    _finished.AddRange(_matchRow);
                    break;
                }
                _matchRow.Clear();
            }
        }
        return _finished.Count >= RunLength ? [.. _finished] : null;
    }

    /// <summary>One pass over the board, top row first; true if anything was cleared.</summary>
    public bool ClearAllMatchedSweet()
    {
        var needRefill = false;
        for (var y = 0; y < _yRow; y++)
        for (var x = 0; x < _xColumn; x++)
        {
            var sweet = _sweets[x, y];
            if (!sweet.CanClear || MatchSweets(sweet, x, y) is not { } matchList)
                continue;
            // Any member but the last may become the colour-clear sweet.
            var chosen = matchList[Rng.Range(0, matchList.Count - 1)];
            var (specialX, specialY) = (chosen.X, chosen.Y);
            foreach (var member in matchList)
                needRefill |= ClearSweet(member.X, member.Y);
            if (matchList.Count >= RainbowLength)
            {
                Discard(_sweets[specialX, specialY]);
                var rainbow = CreateNewSweet(specialX, specialY, SweetsType.RainbowCandy);
                rainbow.ColorSweet?.SetColor(SweetColour.ColorType.Any);
            }
        }
        return needRefill;
    }

    /// <summary>Starts the clear of the object in a cell, which then holds a placeholder; false if it cannot be cleared.</summary>
    public bool ClearSweet(int x, int y)
    {
        var sweet = _sweets[x, y];
        if (sweet.ClearSweet is not { IsClearing: false } clear)
            return false;
        clear.Clear();
        CreateNewSweet(x, y, SweetsType.Empty);
        ClearBarrier(x, y);
        return true;
    }

    /// <summary>Breaks the barriers left, right, above and below a cleared cell, and no further.</summary>
    public void ClearBarrier(int x, int y)
    {
        foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
        {
            if (nx < 0 || nx >= _xColumn || ny < 0 || ny >= _yRow)
                continue;
            var neighbour = _sweets[nx, ny];
            if (neighbour.Type != SweetsType.Obstacle || neighbour.ClearSweet is not { } clear)
                continue;
            clear.Clear();
            CreateNewSweet(nx, ny, SweetsType.Empty);
        }
    }

    /// <summary>Clears every sweet of the colour, or every coloured sweet for <see cref="SweetColour.ColorType.Any"/>.</summary>
    public void ClearColor(SweetColour.ColorType color)
    {
        for (var x = 0; x < _xColumn; x++)
        for (var y = 0; y < _yRow; y++)
        {
            if (_sweets[x, y].ColorSweet is { } colour && (color == SweetColour.ColorType.Any || colour.Color == color))
                ClearSweet(x, y);
        }
    }

    public void ClearRow(int row)
    {
        for (var x = 0; x < _xColumn; x++)
            ClearSweet(x, row);
    }

    public void ClearColumn(int column)
    {
        for (var y = 0; y < _yRow; y++)
            ClearSweet(column, y);
    }

    /// <summary>Every cleared object is worth the same: the difficulty plus one.</summary>
    public void AddTextScore()
    {
        _score += _scoreStep;
        _panels.ShowScore(_score);
    }

    private void ScanRow(SweetColour.ColorType c, int fromX, int y, List<Sweet> run)
    {
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            for (var distance = 1; distance < _xColumn; distance++)
            {
                var x = fromX + step * distance;
                if (x < 0 || x >= _xColumn || !Continues(_sweets[x, y], c))
                    break;
                run.Add(_sweets[x, y]);
            }
    }

    private void ScanColumn(SweetColour.ColorType c, int x, int fromY, List<Sweet> run)
    {
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            for (var distance = 1; distance < _yRow; distance++)
            {
                var y = fromY + step * distance;
                if (y < 0 || y >= _yRow || !Continues(_sweets[x, y], c))
                    break;
                run.Add(_sweets[x, y]);
            }
    }

    private static bool Continues(Sweet sweet, SweetColour.ColorType c) =>
        sweet.ColorSweet is { } colour && colour.Color == c;
}
