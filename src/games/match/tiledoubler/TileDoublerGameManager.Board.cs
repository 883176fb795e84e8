namespace Lumora.Games.Match.TileDoubler;

// The board: reading a swipe, sliding and merging, the new tile and the stuck check.
public sealed partial class TileDoublerGameManager
{
    public const int Side = 4;

    private const int NotTouching = 0;
    private const int Touching = 1;
    private const int Moved = 2;
    private const float SensitivityShare = 0.05f;

    private readonly NumberTile?[,] _tiles = new NumberTile?[Side, Side];
    private bool _isNull = true;
    private bool _isStart;
    private float _fingerActionSensitivity = SensitivityShare * Display.Width;
    private Vector2 _fingerBegin;
    private Vector2 _fingerSegment;
    private int _fingerTouchState = NotTouching;

    /// <summary>Set while the board is looked over, and left set once it is stuck, so that no tile comes again.</summary>
    public bool IsFail { get; private set; }
    public int Score { get; private set; }

    public NumberTile? TileAt(int x, int y) => _tiles[x, y];

    /// <summary>Lays out a board by hand: a level for each cell, or null for a free one.</summary>
    internal void Lay(int?[,] levels)
    {
        for (var x = 0; x < Side; x++)
        for (var y = 0; y < Side; y++)
        {
            _tiles[x, y]?.Node.Destroy();
            _tiles[x, y] = levels[x, y] is { } level ? _templates.Tile(this, x, y).AtLevel(level) : null;
        }
        // As the check after a move would have found it.
        (_isNull, IsFail) = (levels.Cast<int?>().Any(level => level is null), false);
    }

    /// <summary>The board part of a new game: no points, two tiles, swipes on.</summary>
    private void InitBoard()
    {
        Score = 0;
        UpdateScore();
        InitPosition();
        InitPosition();
        _isStart = true;
        _fingerTouchState = NotTouching;
        _fingerActionSensitivity = SensitivityShare * Display.Width;
    }

    /// <summary>One move a press, made as soon as the pointer has gone far enough from where it went down.</summary>
    public void FindTouch()
    {
        if (Input.PointerDown && _fingerTouchState == NotTouching)
        {
            _fingerTouchState = Touching;
            _fingerBegin = Input.PointerPosition;
        }
        if (_fingerTouchState == Touching)
            _fingerSegment = Input.PointerPosition - _fingerBegin;
        if (
            _fingerTouchState == Touching
            && _fingerSegment.LengthSquared() > _fingerActionSensitivity * _fingerActionSensitivity
        )
            ToAddFingerAction();
        if (Input.PointerUp)
            _fingerTouchState = NotTouching;
    }

    /// <summary>Sideways only when the swipe is more across than along; screen y grows upwards.</summary>
    public void ToAddFingerAction()
    {
        _fingerTouchState = Moved;
        var (dx, dy) = (_fingerSegment.X, _fingerSegment.Y);
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            if (dx > 0)
                MoveRight();
            else
                MoveLeft();
        }
        else if (dy > 0)
            MoveUp();
        else
            MoveDown();
        PlayMusic();
    }

    public void MoveUp() => Move(new(0, -1));

    public void MoveDown() => Move(new(0, 1));

    public void MoveLeft() => Move(new(-1, 0));

    public void MoveRight() => Move(new(1, 0));

    /// <summary>Places a tile on a random free cell, if the last check found one, then looks the board over.</summary>
    public void InitPosition()
    {
        if (_isNull && !IsFail)
        {
            int x,
                y;
            do (x, y) = (Rng.Range(0, Side), Rng.Range(0, Side));
            while (_tiles[x, y] is not null);
            _tiles[x, y] = _templates.Tile(this, x, y);
        }
        IsFail = true;
        for (var x = 0; x < Side; x++)
        for (var y = 0; y < Side; y++)
        {
            if (_tiles[x, y] is null)
            {
                (IsFail, _isNull) = (false, true);
                return;
            }
        }
        _isNull = false;
        if (CheckGameOver())
            EndGame(EndState.Stuck);
        else
            IsFail = false;
    }

    /// <summary>On a full board: true when no two neighbours are equal.</summary>
    public bool CheckGameOver()
    {
        for (var x = 0; x < Side; x++)
        for (var y = 1; y < Side; y++)
        {
            if (_tiles[x, y]!.IsEqual(_tiles[x, y - 1]!))
            {
                Log.Info("Y轴有相邻");
                return false;
            }
        }
        for (var y = 0; y < Side; y++)
        for (var x = 1; x < Side; x++)
        {
            if (_tiles[x, y]!.IsEqual(_tiles[x - 1, y]!))
            {
                Log.Info("X轴有相邻");
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Every tile, from the one next to the wall outwards, slides as far as it can or merges into an equal tile in
    /// its way; a tile that has grown may grow again in the same move. A new tile follows, whatever moved.
    /// </summary>
    private void Move(Cell towards)
    {
        for (var line = 0; line < Side; line++)
        for (var step = 1; step < Side; step++)
        {
            // The distance from the wall, so the tile next to it comes first.
            var along = towards.X + towards.Y > 0 ? Side - 1 - step : step;
            var cell = towards.X != 0 ? new Cell(along, line) : new Cell(line, along);
            if (_tiles[cell.X, cell.Y] is not { } gameset)
                continue;
            var farthest = (Cell?)null;
            var next = cell + towards;
            while (next.IsInside(Side, Side) && _tiles[next.X, next.Y] is null)
            {
                farthest = next;
                next += towards;
            }
            if (next.IsInside(Side, Side) && _tiles[next.X, next.Y] is { } gamebefor && gamebefor.IsEqual(gameset))
            {
                _tiles[cell.X, cell.Y] = null;
                gameset.Node.Destroy();
                gamebefor.UpdateImage();
            }
            else if (farthest is { } free)
            {
                _tiles[cell.X, cell.Y] = null;
                _tiles[free.X, free.Y] = gameset;
                _templates.Place(gameset, free.X, free.Y);
            }
        }
        InitPosition();
    }
}
