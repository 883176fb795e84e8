namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>
/// The snake's rules: it steps one cell at the difficulty's pace, turns and steps at once on every accepted press, eats
/// fruit to grow and score, and ends on the wall or its own body, after which the scene restarts by itself.
/// Positions are in the snake's space, whose cells have their middles on multiples of <see cref="Cell"/>.
/// </summary>
public sealed class GridSnakeGame : Component
{
    public const int Cell = 30;
    public const int Cells = 18;
    public const int FieldSide = Cell * Cells;

    /// <summary>The snake's space lies half a cell off the field's middle, so that its cells fill the field.</summary>
    public static readonly Vector2 SnakeAnchor = new(Cell / 2f, Cell / 2f);

    public const float RestartSeconds = 4;

    /// <summary>The lowest and highest cell a fruit may land on, along each axis.</summary>
    private const int LowestFruitCell = -9;
    private const int HighestFruitCell = 7;

    /// <summary>The head is out beyond these, in the snake's space.</summary>
    private const float FieldLow = -270;
    private const float FieldHigh = 255;

    /// <summary>Closer than this, two things share a cell.</summary>
    private const float SameCell = 1;

    /// <summary>The head and the first segment behind it can never meet, so the body counts from the third.</summary>
    private const int FirstHittableSegment = 2;

    private const int Up = 1;
    private const int Down = 2;
    private const int Left = 3;
    private const int Right = 4;

    private readonly Node _field;
    private readonly Image _fruit;
    private readonly GameRound _round;
    private readonly StatBox _scoreText;
    private readonly Node _levelGroup;
    private readonly DifficultyStart _start;
    private readonly Dialog _settings;
    private readonly List<Node> _segments = [];
    private Node? _snake;
    private Node _head = null!;
    private int _pointsPerFruit = 1;
    private int _difficulty;
    private int _lastDirection = Left;
    private float _speed = 1;
    private bool _isStepping;
    private bool _stopped = true;
    private Vector2 _step = new(0, Cell);

    public GridSnakeGame(Node field, Image fruit, GameRound round, StatBox scoreText, Node levelGroup, Dialog settings)
    {
        (_field, _fruit, _round, _scoreText, _levelGroup, _settings) = (
            field,
            fruit,
            round,
            scoreText,
            levelGroup,
            settings
        );
        _start = new(DifficultyKey, GameInit);
        var snakeIsRed = Rng.Chance(0.5f);
        var other = Scenes.Active.Name.Contains("Cute", StringComparison.Ordinal) ? Color.Blue : Color.Green;
        (SnakeColor, FruitColor) = snakeIsRed ? (Color.Red, other) : (other, Color.Red);
        _fruit.Node.Active = false;
    }

    public static bool IsVr => GameFlow.IsVr;

    /// <summary>The difficulty last played, kept apart for the headset.</summary>
    public static string DifficultyKey => IsVr ? "GreedyBattleDiffentVR" : $"{Scenes.Active.Name}Diffent";

    public static string BestKey => IsVr ? "GreedyBattleHistoryVR" : $"{Scenes.Active.Name}History";

    public Color SnakeColor { get; }
    public Color FruitColor { get; }
    public int Score { get; private set; }
    public int PointsPerFruit => _pointsPerFruit;
    public float SecondsPerStep => _speed;
    public Vector2 Step => _step;

    /// <summary>The last direction pressed, against which a reversal is refused.</summary>
    public int LastDirection => _lastDirection;

    /// <summary>Whether the snake steps by itself.</summary>
    public bool IsStepping => _isStepping;

    /// <summary>Whether steps and turns are held: before play, after the end, and while the settings are open.</summary>
    public bool IsHeld => _stopped || _settings.IsOpen;

    public IReadOnlyList<Vector2> Segments => [.. _segments.Select(segment => segment.LocalPosition2D)];
    public Vector2 FruitPosition => _fruit.Node.LocalPosition2D;

    /// <summary>The start button: at the course's difficulty, or at the player's choice.</summary>
    public void OnPlay() => _start.Play();

    /// <summary>Plays at the stored difficulty, for a start without the menu.</summary>
    public void StartStored() => GameInit(Prefs.GetInt(DifficultyKey));

    /// <summary>A direction button or arrow: 1 up, 2 down, 3 left, 4 right. Any other value only becomes the last press.</summary>
    public void Turn(int direction)
    {
        if (direction is < Up or > Right)
        {
            _lastDirection = direction;
            return;
        }
        if (IsHeld || IsOpposite(direction, _lastDirection))
            return;
        TurnHead(direction);
        var step = direction switch
        {
            Up => new Vector2(0, Cell),
            Down => new Vector2(0, -Cell),
            Left => new Vector2(-Cell, 0),
            _ => new Vector2(Cell, 0),
        };
        if (step != -_step)
            _step = step;
        _stopped = true;
        StepOnce();
        if (_isStepping)
            _stopped = false;
        _lastDirection = direction;
    }

    protected override void OnStart() => SetTagLevel();

    protected override void OnUpdate()
    {
        if (GameControls.UpArrowDown())
            Turn(Up);
        if (GameControls.DownArrowDown())
            Turn(Down);
        if (GameControls.LeftArrowDown())
            Turn(Left);
        if (GameControls.RightArrowDown())
            Turn(Right);
    }

    private static bool IsOpposite(int a, int b) =>
        (a, b) is (Up, Down) or (Down, Up) or (Left, Right) or (Right, Left);

    private void SetTagLevel() =>
        DifficultyBadge.Show(_levelGroup, _difficulty = (int)TrainedCourse.Current.Difficulty);

    private void GameInit(int difficulty)
    {
        _round.Begin();
        (_isStepping, _stopped) = (true, false);
        _pointsPerFruit = difficulty + 1;
        _speed = difficulty switch
        {
            2 => 0.5f,
            1 => 0.75f,
            _ => 1,
        };
        _fruit.Node.Under(_field);
        _snake?.Destroy();
        _segments.Clear();
        _snake = GridSnakeTemplates.NewSnake().Under(_field).At(SnakeAnchor);
        foreach (var segment in _snake.Children)
        {
            segment.Require<Image>().Color = SnakeColor;
            _segments.Add(segment);
        }
        _fruit.Color = FruitColor;
        _head = _segments[0];
        _fruit.Node.Under(_snake);
        _fruit.Node.Active = true;
        _scoreText.Show(Score);
        if (!PlaceFruit())
            return;
        _step = new(-Cell, 0);
        Run(StepRoutine());
    }

    private IEnumerable<Wait> StepRoutine()
    {
        while (_isStepping)
        {
            if (!IsHeld)
                StepOnce();
            yield return Wait.Seconds(_speed);
        }
    }

    /// <summary>The head faces the way it goes, never upside down.</summary>
    private void TurnHead(int direction)
    {
        (_head.Angle, _head.LocalScale) = direction switch
        {
            Up => (-90f, Vector3.One),
            Down => (90f, Vector3.One),
            Right => (180f, new Vector3(1, -1, 1)),
            _ => (0f, Vector3.One),
        };
    }

    private void StepOnce()
    {
        Audio.Play(GridSnakeArt.StepClip);
        var before = _head.LocalPosition2D;
        _head.LocalPosition2D = before + _step;
        for (var index = 1; index < _segments.Count; index++)
            (_segments[index].LocalPosition2D, before) = (before, _segments[index].LocalPosition2D);
        IF_End();
    }

    private void IF_End()
    {
        var head = _head.LocalPosition2D;
        if (IsFatal(Segments))
        {
            GameOver();
            return;
        }
        if (Vector2.Distance(head, FruitPosition) >= SameCell)
            return;
        Score += _pointsPerFruit;
        _scoreText.Show(Score);
        _scoreText.Punch();
        if (!PlaceFruit())
            return;
        Audio.Play(GridSnakeArt.EatClips[Rng.Range(0, GridSnakeArt.EatClips.Length)]);
        Grow();
    }

    /// <summary>Whether the head, first of the segments, lies on the body from its third segment on or outside the field.</summary>
    internal static bool IsFatal(IReadOnlyList<Vector2> segments)
    {
        var head = segments[0];
        return segments.Skip(FirstHittableSegment).Any(segment => IsOn(segment, head))
            || head.X < FieldLow
            || head.X > FieldHigh
            || head.Y < FieldLow
            || head.Y > FieldHigh;
    }

    private static bool IsOn(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < SameCell;

    /// <summary>A new picture on a free cell; false, and the game ends, when the snake has left no cell free.</summary>
    private bool PlaceFruit()
    {
        if (FreeFruitCell() is not { } cell)
        {
            GameOver();
            return false;
        }
        _fruit.Node.LocalPosition2D = cell;
        _fruit.Sprite = Rng.Pick(GridSnakeArt.Fruits);
        return true;
    }

    private Vector2? FreeFruitCell() => FreeCell([.. _segments.Select(segment => segment.LocalPosition2D)]);

    /// <summary>A fruit cell that nothing occupies, each free one as likely as any other; null when none is free.</summary>
    internal static Vector2? FreeCell(IReadOnlyList<Vector2> occupied)
    {
        List<Vector2> free = [.. FruitCells().Where(cell => !occupied.Any(other => IsOn(other, cell)))];
        return free.Count == 0 ? null : Rng.Pick(free);
    }

    /// <summary>Every cell a fruit may land on.</summary>
    internal static IEnumerable<Vector2> FruitCells() =>
        from x in Enumerable.Range(LowestFruitCell, HighestFruitCell - LowestFruitCell + 1)
        from y in Enumerable.Range(LowestFruitCell, HighestFruitCell - LowestFruitCell + 1)
        select new Vector2(x * Cell, y * Cell);

    /// <summary>The new tail waits on the old one's cell and takes a place of its own on the next step.</summary>
    private void Grow()
    {
        var segment = GridSnakeTemplates.Segment().Under(_head.Parent!);
        segment.Require<Image>().Color = SnakeColor;
        segment.LocalPosition2D = _segments[^1].LocalPosition2D;
        // Drawn first, so that it lies under the body it waits beneath.
        segment.SiblingIndex = 0;
        _segments.Add(segment);
    }

    private void GameOver()
    {
        (_isStepping, _stopped) = (false, true);
        _round.End(Score);
        Run(RestartLater());
    }

    private static IEnumerable<Wait> RestartLater()
    {
        yield return Wait.Seconds(RestartSeconds);
        GameFlow.Restart();
    }
}
