/*
 * Runs one game as a loop of turns over a list of live cells, bricks and pickups together.
 * OnCreate measures the view and derives the step, the walls and the launcher's settings from it,
 * so it has to come before StartGame. Each turn adds a row at the top, slides everything down,
 * raises the number range and tests for a loss, then hands control to the launcher. The launcher's
 * TurnEnded event brings control back and starts the next turn. Bricks and pickups leave the list
 * through their own events, and pickups add to a ball count that the next turn pays out.
 */
namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// The board and the turn cycle: the field fitted to the view, a new row of bricks and pickups each turn, the slide one
/// step down, the numbers growing with the turn, and the loss when a brick row has come down to the launcher.
/// </summary>
public sealed class BallStreamGame(BallStreamBoard board, BallStreamVariant variant) : Component
{
    public const string BottomWallWord = "BottomWall";
    public const float Speed = 10;
    public const float SpawnFrequency = 0.25f;
    public const int NumberOfRow = 8;
    public const int NumberOfColumn = 7;
    public const int NTurnToUpgradeMaxCellCount = 1;
    public const int UpgradeMaxCellCount = 2;
    public const int NTurnToUpgradeMinCellCount = 4;
    public const int UpgradeMinCellCount = 1;
    public const int StartMinCellCount = 1;
    public const int ColorStep = 10;
    public const float BrickProbability = 0.3f;
    public const float PowerUpProbability = 0.1f;
    public const float EmptyProbability = 0.2f;
    public const float AddBallProbability = 0.75f;

    /// <summary>The layer of the walls, the only one that the loss test looks at.</summary>
    public const int WallLayer = 0;

    public const int BrickLayer = 9;
    public const int PickupLayer = 10;

    /// <summary>
    /// Walls are placed by their centres, so the inner faces given to the launcher lie half of this
    /// further in.
    /// </summary>
    private const float WallThickness = 0.1f;
    private const float BackdropMargin = 0.6f;
    private const float StepTime = 0.5f;
    private const float TurnPause = 0.5f;
    /// <summary>
    /// In steps. A brick in row 7 is about 1.6 steps above the bottom wall and one in row 6 about
    /// 2.6, so only the former is within reach.
    /// </summary>
    private const float LossReach = 2.25f;

    /// <summary>
    /// Kept in order of creation, which CheckLoose relies on to find the oldest brick. Destroyed
    /// nodes must leave it, because MoveGrid and CheckLoose read each entry.
    /// </summary>
    private readonly List<Node> _cells = [];
    private float _maxCellProbability;
    private float _maxSpawnProbability;
    private Node _gridContainer = null!;
    /// <summary>
    /// Balls won during the current turn. Turn pays them out after the next row has come down, or
    /// drops them on a loss.
    /// </summary>
    private int _ballToAddCount;

    public Rect ScreenRect { get; private set; }
    public float StepX { get; private set; }
    public Vector3 BottomLimit { get; private set; }
    public int NTurn { get; internal set; }
    public int CurrentMinCellCount { get; private set; }
    public int CurrentMaxCellCount { get; private set; }
    public int BallToAddCount => _ballToAddCount;
    public bool IsOver { get; private set; }
    public IReadOnlyList<Node> Cells => _cells;
    public Node GridContainer => _gridContainer;
    public Launcher Player => board.Player;

    public void StartGame()
    {
        NTurn = 1;
        CurrentMinCellCount = CurrentMaxCellCount = StartMinCellCount;
        StartPlayer();
        NextTurn();
    }

    /// <summary>
    /// Needs BottomLimit, which SetUpLevelBounds works out in OnCreate.
    /// </summary>
    public void StartPlayer()
    {
        board.Player.Node.Position = BottomLimit;
        board.Player.SetUpBalls();
        DisplayPlayer(true);
    }

    /// <summary>
    /// The turn number doubles as the score. The rest of the turn goes on in the Turn coroutine
    /// after this method returns.
    /// </summary>
    public void NextTurn()
    {
        board.UiManager.SetGameScore(NTurn);
        Run(Turn());
    }

    public void CreateLine()
    {
        // Columns draw independently, so a row may be full or empty. The weights add up to 0.6: a
        // brick comes in 0.3 / 0.6, half the slots, and a pickup is tried in a sixth, of which
        // three quarters succeed, leaving one slot in eight with a pickup.
        for (var c = 0; c < NumberOfColumn; c++)
        {
            var r = Rng.Range(0, _maxSpawnProbability);
            if (r < BrickProbability)
                CreateBrick(c, 0);
            else if (r < BrickProbability + PowerUpProbability)
                CreatePowerUp(c, 0);
        }
    }

    public Brick CreateBrick(int x, int y)
    {
        var template = PickBrickTemplate(Rng.Range(0, _maxCellProbability));
        var cell = Node.Build(() => template.Make(_gridContainer));
        cell.Node.Name = $"{cell.Node.Name}_{x}";
        // Templates are built for a slot one unit wide, so multiplying by the step fits them to
        // the grid.
        cell.Node.LocalScale *= StepX;
        cell.Node.LocalPosition = GetPositionFromModel(x, y);
        cell.OnDestroyedByBall += CellOnDestroyedByBall;
        _cells.Add(cell.Node);
        // The + 1 lets the maximum itself be drawn.
        cell.Count = Rng.Range(CurrentMinCellCount, CurrentMaxCellCount + 1);
        cell.SetColors(variant.CellColors, ColorStep);
        return cell;
    }

    public ExtraBall? CreatePowerUp(int x, int y)
    {
        if (Rng.Range(0f, 1f) >= AddBallProbability)
            return null;
        var pickup = Node.Build(() => board.AddBallPrefab(_gridContainer));
        pickup.OnCollision += AddBallOnCollision;
        pickup.Node.LocalPosition = GetPositionFromModel(x, y);
        pickup.Node.LocalScale *= StepX;
        _cells.Add(pickup.Node);
        return pickup;
    }

    public void MoveGrid()
    {
        foreach (var cell in _cells)
        {
            // Slides in world units, one step down from where the cell stands now, so an earlier
            // slide must have ended first. Turn's pause lasts as long as the slide.
            var position = cell.Position;
            var host = cell.Get<Brick>() ?? (Component?)cell.Get<ExtraBall>();
            if (host is not null)
                SimpleTween.LinearMove(host, position, position - new Vector3(0, StepX, 0), StepTime, 0);
        }
    }

    /// <summary>After the turn's row is made, so it shapes the next turn's numbers.</summary>
    public void UpgradeDifficulty()
    {
        // Row numbers run 1 to 1 in turn 1, 1 to 3 in turn 2 and 1 to 7 in turn 4. After turn 4
        // the minimum rises too, giving 2 to 9 in turn 5.
        if (NTurn % NTurnToUpgradeMinCellCount == 0)
            CurrentMinCellCount += UpgradeMinCellCount;
        if (NTurn % NTurnToUpgradeMaxCellCount == 0)
            CurrentMaxCellCount += UpgradeMaxCellCount;
    }

    /// <summary>Whether the oldest brick on the board sees the bottom wall close below it, before the rows slide.</summary>
    public bool CheckLoose()
    {
        // Pickups are told apart by name and never cause a loss. An untouched brick from turn 1
        // stands in row 7 when turn 8 tests it, and ends the game there.
        var oldest = _cells.FirstOrDefault(cell => !cell.Name.Contains(ExtraBall.Word, StringComparison.Ordinal));
        if (oldest is null)
            return false;
        var hit = Physics2D.Raycast(oldest.Position2D, Vector2.Down, LossReach * StepX, Layers.Mask(WallLayer));
        return hit is { } wall && wall.Node.Name.Contains(BottomWallWord, StringComparison.Ordinal);
    }

    public void GameOver()
    {
        IsOver = true;
        // Runs backwards so that removing an entry does not shift those still to come.
        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            _cells[i].Destroy();
            _cells.RemoveAt(i);
        }
        DisplayPlayer(false);
        board.UiManager.SetGameScore(NTurn);
        board.UiManager.GameOver();
    }

    public void DisplayPlayer(bool isShown) => board.Player.Node.Active = isShown;

    /// <summary>
    /// Relative to the grid container, with rows counted downwards. At a step of 1.11, column 0 of
    /// row 0 is at (1.11, 0) and column 6 of row 1 at (7.78, -1.11).
    /// </summary>
    public Vector3 GetPositionFromModel(int x, int y) => new(StepX + StepX * x, -StepX * y, 0);

    public void OnTurnEnded()
    {
        NTurn++;
        NextTurn();
    }

    public void AddBallOnCollision(ExtraBall sender)
    {
        _cells.Remove(sender.Node);
        _ballToAddCount += Rng.Range(1, 3);
    }

    public void CellOnDestroyedByBall(IHittableByBall sender) => _cells.Remove(((Component)sender).Node);

    /// <summary>The running sums of the weights; the last template when the draw equals the whole weight.</summary>
    public BallStreamBrick PickBrickTemplate(float draw)
    {
        // With weights 0.6, 0.3 and 0.1, a draw of 0.7 passes the first sum, 0.6, and stops at the
        // second, 0.9. The list must not be empty, or the fallback throws.
        var sum = 0f;
        foreach (var brick in board.BrickPrefabs)
        {
            sum += brick.Probability;
            if (sum > draw)
                return brick;
        }
        return board.BrickPrefabs[^1];
    }

    protected override void OnCreate()
    {
        // The order matters: the step comes from the screen, the walls and the grid's place from
        // the step, and the launcher's settings from both.
        SetUpScreen();
        SetUpGrid();
        SetUpLevelBounds();
        SetUpPlayer();
    }

    private IEnumerable<Wait> Turn()
    {
        // The new row is made in row 0 before the slide, so it comes to rest in row 1 and leaves
        // row 0 free for the next turn.
        CreateLine();
        MoveGrid();
        UpgradeDifficulty();
        if (CheckLoose())
        {
            _ballToAddCount = 0;
            Audio.Play(board.GameOverClip);
            yield return Wait.Seconds(TurnPause);
            GameOver();
            yield break;
        }
        yield return Wait.Seconds(TurnPause);
        for (var i = 0; i < _ballToAddCount; i++)
            board.Player.AddBall();
        _ballToAddCount = 0;
        board.Player.StartTurn();
    }

    private void SetUpScreen()
    {
        var camera = board.Camera;
        var (h, w) = (2 * camera.HalfHeight, 2 * camera.HalfHeight * camera.Aspect);
        var at = camera.Node.Position;
        ScreenRect = new(at.X - w / 2, at.Y - h / 2, w, h);
    }

    private void SetUpGrid()
    {
        // Seven columns and two spare steps share the shorter side: a view 10 units high and wider
        // than that gives 10 / 9, about 1.11.
        StepX = MathF.Min(ScreenRect.Width, ScreenRect.Height) / (NumberOfColumn + 2);
        _gridContainer = Scenes.Active.Add("Grid");
        _maxCellProbability = board.BrickPrefabs.Sum(brick => brick.Probability);
        _maxSpawnProbability = BrickProbability + PowerUpProbability + EmptyProbability;
    }

    private void SetUpLevelBounds()
    {
        var s = StepX;
        var (w, h) = (ScreenRect.Width, ScreenRect.Height);
        var height = s * (NumberOfRow + 1);
        // Zero when the height is the shorter side, since nine steps then fill it. A narrow, tall
        // view leaves equal bands above and below.
        var margin = (h - height) / 2;
        var top = ScreenRect.Bottom + h;
        var backdrop = MathF.Min(w, h) + BackdropMargin;
        var (left, right, topWall, bottom) = board.Walls;
        Place(topWall, new(0, top - margin), new(w + 1, WallThickness));
        BottomLimit = new(0, ScreenRect.Bottom + margin, 0);
        // An eighth of a step under the launch line, so balls start above the wall and not inside
        // it.
        Place(bottom, new(0, ScreenRect.Bottom + margin - s / 8), new(w + 1, WallThickness));
        board.Background.LocalScale = new(backdrop, height + BackdropMargin, 1);
        board.Background.Position = new(0, (topWall.Position.Y + bottom.Position.Y) / 2, board.Background.Position.Z);
        Place(left, new(-backdrop / 2 + s / 2, 0), new(WallThickness, h + 1));
        Place(right, new(backdrop / 2 - s / 2, 0), new(WallThickness, h + 1));
        _gridContainer.Position = new(-backdrop / 2 + s / 2, top - s / 2 - margin, 0);
        var half = WallThickness / 2;
        // Inner wall faces, and a floor one step below the bottom wall. Ball uses that floor to
        // end a flight whose contact with the wall was missed.
        board.Player.Field = new(
            left.Position.X + half,
            right.Position.X - half,
            topWall.Position.Y - half,
            bottom.Position.Y - s
        );
    }

    private static void Place(Node wall, Vector2 at, Vector2 size)
    {
        wall.Position = at.WithZ(0);
        wall.Get<BoxCollider2D>()!.Size = size;
    }

    private void SetUpPlayer()
    {
        var player = board.Player;
        player.Node.LocalScale *= StepX;
        (player.Speed, player.SpawnFrequency, player.BallScale, player.ScreenRect) = (
            Speed,
            SpawnFrequency,
            StepX,
            ScreenRect
        );
        player.SetUpTrajectoryDots();
        // Closes the loop: without this the game would stop after the first turn.
        player.TurnEnded += OnTurnEnded;
    }
}
