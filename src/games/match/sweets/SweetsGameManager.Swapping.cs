namespace Lumora.Games.Match.Sweets;

// Pressing a sweet, reading the drag, and the swap with its undo.
public sealed partial class SweetsGameManager
{
    /// <summary>Seconds between two samples of the pointer while it is held.</summary>
    private const float OffsetTime = 0.1f;

    /// <summary>Screen pixels that the pointer must move between two samples to swap.</summary>
    private const float SlidingDistance = 40;

    private const float BadSwapSeconds = 1;

    private Sweet? _pressedSweet;
    private Sweet? _enteredSweet;
    private Vector2 _touchFirst;
    private Vector2 _touchSecond;
    private SlideDirection _currentVector;
    private float _timer;
    private bool _undoPending;

    public Sweet? PressedSweet => _pressedSweet;

    /// <summary>Selects a sweet, unless the game is over or a cascade runs.</summary>
    public void PressSweet(Sweet sweet)
    {
        if (!_gameOver && !_needFill)
            _pressedSweet = sweet;
    }

    public void EnterSweet(Sweet sweet)
    {
        if (!_gameOver && !_needFill)
            _enteredSweet = sweet;
    }

    public void ReleaseSweet()
    {
        if (!_gameOver && !_needFill && _pressedSweet is { } pressed && _enteredSweet is { } entered)
        {
            if (AreNeighbours(pressed, entered))
                SwapSweets(pressed, entered);
        }
    }

    public static bool AreNeighbours(Sweet sweet1, Sweet sweet2) =>
        (sweet1.X == sweet2.X && Math.Abs(sweet1.Y - sweet2.Y) == 1)
        || (sweet1.Y == sweet2.Y && Math.Abs(sweet1.X - sweet2.X) == 1);

    /// <summary>The drag detection, once a frame: each sample that has moved far enough swaps once in a new direction.</summary>
    public void ReadTouch()
    {
        if (Input.PointerUp)
            _currentVector = SlideDirection.None;
        if (_pressedSweet is not { } pressed)
            return;
        if (Input.PointerDown)
            _touchFirst = Input.PointerPosition;
        if (!Input.PointerHeld)
            return;
        _touchSecond = Input.PointerPosition;
        _timer += Time.DeltaTime;
        if (_timer <= OffsetTime)
            return;

        var u = _touchFirst.X - Input.PointerPosition.X;
        var v = _touchFirst.Y - Input.PointerPosition.Y;
        const float d = SlidingDistance;
        var (direction, dx, dy) =
            u > v + d && v > -u - d ? (SlideDirection.Left, -1, 0)
            : v > u + d && v < -u - d ? (SlideDirection.Right, 1, 0)
            : v > u + d && v - d > -u ? (SlideDirection.Up, 0, 1)
            : u > v + d && v < -u - d ? (SlideDirection.Down, 0, -1)
            : (SlideDirection.None, 0, 0);
        if (direction != SlideDirection.None)
        {
            if (_currentVector == direction)
                return;
            if (IsMove(dx, dy))
            {
                _enteredSweet = _sweets[pressed.X + dx, pressed.Y + dy];
                SwapSweets(pressed, _enteredSweet);
            }
            _currentVector = direction;
        }
        _timer = 0;
        _touchFirst = _touchSecond;
    }

    /// <summary>Whether the cell at this offset from the pressed sweet is on the board.</summary>
    public bool IsMove(int x, int y) =>
        _pressedSweet is { } pressed
        && pressed.X + x >= 0
        && pressed.X + x < _xColumn
        && pressed.Y + y >= 0
        && pressed.Y + y < _yRow;

    public void SwapSweets(Sweet sweet1, Sweet sweet2)
    {
        // A second swap before a bad one is undone would have the undo write stale sweets into the grid.
        if (!sweet1.CanMove || !sweet2.CanMove || _undoPending)
            return;
        (_sweets[sweet1.X, sweet1.Y], _sweets[sweet2.X, sweet2.Y]) = (sweet2, sweet1);
        var isValid =
            MatchSweets(sweet1, sweet2.X, sweet2.Y) is not null
            || MatchSweets(sweet2, sweet1.X, sweet1.Y) is not null
            || sweet1.Type == SweetsType.RainbowCandy
            || sweet2.Type == SweetsType.RainbowCandy;
        var (x1, y1) = (sweet1.X, sweet1.Y);
        sweet1.MoveSweet!.Move(sweet2.X, sweet2.Y, _fillTime);
        sweet2.MoveSweet!.Move(x1, y1, _fillTime);
        if (!isValid)
        {
            _gameTime -= BadSwapSeconds;
            _undoPending = true;
            Run(WaitPopSweetTime(sweet2, sweet1));
            return;
        }
        ClearRainbow(sweet1, sweet2);
        ClearRainbow(sweet2, sweet1);
        ClearAllMatchedSweet();
        Run(AllFill());
        _pressedSweet = _enteredSweet = null;
    }

    /// <summary>Puts back the two sweets of a swap that made no match, at a price in points.</summary>
    public IEnumerable<Wait> WaitPopSweetTime(Sweet a, Sweet b)
    {
        yield return Wait.Seconds(_fillTime);
        var (ax, ay) = (a.X, a.Y);
        a.MoveSweet!.Move(b.X, b.Y, _fillTime);
        b.MoveSweet!.Move(ax, ay, _fillTime);
        (_sweets[a.X, a.Y], _sweets[b.X, b.Y]) = (a, b);
        _undoPending = false;
        _pressedSweet = _enteredSweet = null;
        _score -= _scoreStep;
        if (_score <= 0)
        {
            _score = 0;
            GameOver(false);
        }
        _panels.ShowScore(_score);
        Audio.Play(SweetsArt.UndoClip);
    }

    private void ClearRainbow(Sweet sweet, Sweet partner)
    {
        if (sweet.Type != SweetsType.RainbowCandy || !sweet.CanClear || !partner.CanClear)
            return;
        if (sweet.ClearSweet is ColourClearingSweet colourClear && partner.ColorSweet is { } partnerColour)
            colourClear.ClearColor = partnerColour.Color;
        ClearSweet(sweet.X, sweet.Y);
    }
}
