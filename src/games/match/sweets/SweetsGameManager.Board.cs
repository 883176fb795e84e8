namespace Lumora.Games.Match.Sweets;

// The board: building it, and the refill cascade that drops, slides and spawns sweets.
public sealed partial class SweetsGameManager
{
    private const float BoardDepth = 1;

    /// <summary>The duration of every sweet move, and the pause between refill steps.</summary>
    private float _fillTime = 0.15f;
    private Sweet[,] _sweets = new Sweet[0, 0];
    private int _sweetCount;
    private bool _needFill;

    /// <summary>Whether the last clearing pass of the running cascade cleared anything; such clears score nothing.</summary>
    public bool IsRefresh { get; set; }

    public int Columns => _xColumn;
    public int Rows => _yRow;

    /// <summary>True while a refill cascade runs; presses are ignored meanwhile.</summary>
    public bool NeedFill => _needFill;

    public Sweet SweetAt(int x, int y) => _sweets[x, y];

    /// <summary>The centre of a cell: one unit a cell, row 0 at the top, the board centred on the manager.</summary>
    public Vector3 CellPosition(int x, int y)
    {
        var origin = Node.Position;
        return new(origin.X - _xColumn * 0.5f + x + 0.5f, origin.Y + _yRow * 0.5f - y - 0.5f, BoardDepth);
    }

    /// <summary>Tiles, placeholders and barriers; the cascade then brings in every sweet from above.</summary>
    public void BuildGrid()
    {
        for (var x = 0; x < _xColumn; x++)
        for (var y = 0; y < _yRow; y++)
            Node.Build(_templates.Grid).Under(Node).Position = CellPosition(x, y);
        _sweets = new Sweet[_xColumn, _yRow];
        for (var x = 0; x < _xColumn; x++)
        for (var y = 0; y < _yRow; y++)
            CreateNewSweet(x, y, SweetsType.Empty);
        if (_xColumn >= 6 && _yRow >= 6)
        {
            _sweetCount = 1;
            for (var x = 0; x < _xColumn; x += 2)
            {
                var y = Rng.Range(1, _yRow);
                Discard(_sweets[x, y]);
                CreateNewSweet(x, y, SweetsType.Obstacle);
            }
            if (_xColumn >= 7 && _yRow >= 7)
                _sweetCount = 0;
        }
        Run(AllFill());
    }

    /// <summary>Makes a sweet of the kind in the cell. What stood there is left alone: callers discard it first.</summary>
    public Sweet CreateNewSweet(int x, int y, SweetsType type)
    {
        var sweet = _templates.Make(type, this);
        sweet.Node.Position = CellPosition(x, y);
        sweet.Init(x, y, this, type);
        _sweets[x, y] = sweet;
        return sweet;
    }

    /// <summary>Falls, slides and spawns until nothing moves, then clears; again while a pass clears anything.</summary>
    public IEnumerable<Wait> AllFill()
    {
        _needFill = true;
        while (_needFill)
        {
            yield return Wait.Seconds(_fillTime);
            while (Fill())
                yield return Wait.Seconds(_fillTime);
            _needFill = IsRefresh = ClearAllMatchedSweet();
        }
    }

    /// <summary>One refill step, bottom row first, so that a sweet moves at most one row; true if anything moved.</summary>
    public bool Fill()
    {
        var filledNotFinished = false;
        for (var y = _yRow - 2; y >= 0; y--)
        for (var x = 0; x < _xColumn; x++)
        {
            var sweet = _sweets[x, y];
            if (!sweet.CanMove)
                continue;
            if (_sweets[x, y + 1].Type == SweetsType.Empty)
            {
                MoveInto(sweet, x, y, x, y + 1);
                filledNotFinished = true;
                continue;
            }
            foreach (var down in (ReadOnlySpan<int>)[-1, 1])
            {
                var targetX = x + down;
                if (targetX < 0 || targetX >= _xColumn || _sweets[targetX, y + 1].Type != SweetsType.Empty)
                    continue;
                if (!IsShadowed(targetX, y))
                    continue;
                MoveInto(sweet, x, y, targetX, y + 1);
                filledNotFinished = true;
                break;
            }
        }
        for (var x = 0; x < _xColumn; x++)
        {
            if (_sweets[x, 0].Type != SweetsType.Empty)
                continue;
            Discard(_sweets[x, 0]);
            var sweet = _templates.Make(SweetsType.Normal, this);
            sweet.Node.Position = CellPosition(x, -1);
            sweet.Init(x, -1, this, SweetsType.Normal);
            _sweets[x, 0] = sweet;
            sweet.MoveSweet!.Move(x, 0, _fillTime);
            var colours = sweet.ColorSweet!;
            colours.SetColor((SweetColour.ColorType)Rng.Range(0, colours.NumColors - _sweetCount));
            filledNotFinished = true;
        }
        return filledNotFinished;
    }

    /// <summary>
    /// Whether an empty cell below row <paramref name="y"/> of a column waits in vain for a sweet from straight above:
    /// a barrier stands over it before any movable sweet, and before the top edge where new sweets come in.
    /// </summary>
    private bool IsShadowed(int x, int y)
    {
        for (var above = y; above >= 0; above--)
        {
            var sweet = _sweets[x, above];
            if (sweet.Type == SweetsType.Empty)
                continue;
            return !sweet.CanMove;
        }
        return false;
    }

    private void MoveInto(Sweet sweet, int x, int y, int toX, int toY)
    {
        Discard(_sweets[toX, toY]);
        sweet.MoveSweet!.Move(toX, toY, _fillTime);
        _sweets[toX, toY] = sweet;
        CreateNewSweet(x, y, SweetsType.Empty);
    }

    /// <summary>Removes a placeholder that is being replaced.</summary>
    private void Discard(Sweet placeholder) => _templates.Discard(placeholder);
}
