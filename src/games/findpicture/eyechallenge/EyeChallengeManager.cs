/*
 * Runs a spot-the-same-picture game on two grids of equal size, with its menus, clock and score.
 * OnPlay or Restart leads to StartGame, which sets the stakes for the difficulty and calls
 * InitGame; that takes cells from the pools and has InitGrid deal the pictures. A cell on either
 * side reports its position to TapCell, which looks it up in GridIsSame and marks both cells
 * there. The last pair schedules another InitGame, while SetScore or the clock leads to IsEnd.
 * IsGameStart must be true for taps and new boards to have any effect.
 */
namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>
/// The game: two grids dealt with the same picture in a few matching cells and different ones elsewhere; a hit gains
/// score and time, a miss costs score, a found board is followed by a new one, and the clock or a score below 0 ends it.
/// </summary>
public sealed class EyeChallengeManager : Component
{
    public const int StartScore = 20;
    public const float NextBoardSeconds = 0.8f;

    private readonly EyeChallengeVariant _variant;
    private readonly GridLayout _leftGridGroup;
    private readonly GridLayout _rightGridGroup;
    private readonly Pool<EyeChallengeGrid> _leftPool;
    private readonly Pool<EyeChallengeGrid> _rightPool;
    private readonly Dropdown _dropdownGrid;
    private readonly Dialog _menuPanel;
    private readonly Dialog _difficultyPanel;
    private readonly Dialog _settingsPanel;
    private readonly Node _game;
    private readonly Node _gamePanel;
    private readonly ResultPanel _gameOverPanel;
    private readonly GameRound _round;
    private readonly StatBox _scoreText = Ui.Stat("得分");
    private readonly StatBox _timeText = Ui.Stat("时间");
    private readonly Countdown _clock;
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    /// <summary>
    /// Indexed by row and column like GridIsSame; empty at first, so that the first InitGame has no
    /// cells to let go.
    /// </summary>
    private EyeChallengeGrid[,] _leftCells = new EyeChallengeGrid[0, 0];
    private EyeChallengeGrid[,] _rightCells = new EyeChallengeGrid[0, 0];
    private IReadOnlyList<Sprite> _sprites = EyeChallengeArt.PictureSets[0];
    private int _difficulty;

    public EyeChallengeManager(EyeChallengeVariant variant, GridLayout left, GridLayout right, Node game)
    {
        (_variant, _leftGridGroup, _rightGridGroup, _game) = (variant, left, right, game);
        _leftPool = CellPool(left.Node);
        _rightPool = CellPool(right.Node);
        var (gridRow, dropdown) = GamePanels.Choice("格子", GridConfig.All.Select(grid => grid.Name), variant.GridKey);
        _dropdownGrid = dropdown;
        _menuPanel = GamePanels.Start(OnPlay, gridRow);
        _difficultyPanel = GamePanels.Difficulty(StartGame).WithCloseButton(OnBack);
        // This game's switch mutes when it is on.
        var mute = GamePanels.SoundToggle(Audio.Volume == 0, ToggleMusic, "静音");
        _settingsPanel = GamePanels.Pause([mute], menu: GoHome, restart: Restart, stopsTime: false);
        _gamePanel = GamePanels.Side(
            [_scoreText, _timeText, _difficultyBadge],
            GamePanels.SettingsButton(OpenSettings)
        );
        _gameOverPanel = GamePanels.Result(restart: Restart, menu: GoHome);
        _round = new(_menuPanel, _gameOverPanel, new(variant.BestKey), _gamePanel) { LogsScore = false };
        // Made after the settings panel, which it needs as its pause: that panel does not stop
        // time itself.
        _clock = _timeText.Node.Add(new Countdown(_timeText, 0) { PausedBy = _settingsPanel });
        _clock.Ended += IsEnd;
        _game.Active = false;
    }

    public int Timer => _clock.Seconds;
    public int AddTime { get; private set; }
    public int Score { get; private set; }
    public int PairCount { get; private set; }
    public int CorrectClick { get; private set; }
    public bool IsGameStart { get; private set; }
    public bool[,] GridIsSame { get; private set; } = new bool[0, 0];
    public (int Rows, int Columns) Size { get; private set; }
    public (int Hit, int Miss) Scores { get; private set; }
    public EyeChallengeGrid[,] LeftCells => _leftCells;
    public EyeChallengeGrid[,] RightCells => _rightCells;
    public int CellsMade => _leftPool.Items.Count + _rightPool.Items.Count;

    /// <summary>
    /// Takes a position, not a cell, so a tap on the left or the right grid counts alike.
    /// </summary>
    public void TapCell(int i, int j)
    {
        if (!IsGameStart)
            return;
        var (left, right) = (_leftCells[i, j], _rightCells[i, j]);
        if (GridIsSame[i, j])
        {
            left.MarkSame();
            right.MarkSame();
            Audio.Play(Rng.Pick(EyeChallengeArt.Hits));
            _clock.Seconds += AddTime;
            // Before the count below, though a hit only adds points and so cannot end the game.
            SetScore(Scores.Hit);
            // The delay leaves the last hit's animation, 0.6 s long, time to finish before the
            // cells are reused.
            if (++CorrectClick == PairCount)
                After(NextBoardSeconds, InitGame);
        }
        else
        {
            left.MarkDifferent();
            right.MarkDifferent();
            Audio.Play(Rng.Pick(EyeChallengeArt.Misses));
            SetScore(Scores.Miss);
        }
    }

    protected override void OnStart()
    {
        _menuPanel.Open();
        SetTagLevel();
    }

    private void SetTagLevel() =>
        DifficultyBadge.Show(_difficultyBadge, _difficulty = (int)TrainedCourse.Current.Difficulty);

    /// <summary>
    /// When the flow does not ask for a difficulty, the course's own starts the game at once.
    /// Otherwise the difficulty panel takes over: a choice there runs StartGame, and its close
    /// button leads back to the menu.
    /// </summary>
    private void OnPlay()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        if (!GameFlow.AsksDifficulty)
        {
            StartGame(_difficulty);
            return;
        }
        _menuPanel.Close();
        _game.Active = false;
        _difficultyPanel.Open();
    }

    private void OnBack() => _menuPanel.Open();

    private void OpenSettings() => _settingsPanel.Open();

    /// <summary>
    /// Clears the flag first, so that a board still waiting for its delay is not dealt behind the
    /// menu.
    /// </summary>
    private void GoHome()
    {
        IsGameStart = false;
        _clock.Stop();
        _gameOverPanel.Close();
        _settingsPanel.Close();
        _difficultyPanel.Close();
        _game.Active = _gamePanel.Active = false;
        _menuPanel.Open();
    }

    /// <summary>
    /// Repeats the difficulty that StartGame stored, while the grid size is read from the dropdown
    /// again.
    /// </summary>
    private void Restart() => StartGame(Prefs.GetInt(_variant.DifficultyKey));

    /// <summary>
    /// The toggle is a mute switch, so on means volume 0.
    /// </summary>
    private void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    /// <summary>
    /// Difficulty 0 gives 6 pairs, +10 and -5 points, 100 s and 7 s a hit; 1 gives 5 pairs, +15 and
    /// -10, 80 s and 5 s; 2 gives 4 pairs, +20 and -15, 60 s and 3 s. Any other value takes the
    /// fallback of 5 pairs with the points and times of difficulty 0.
    /// </summary>
    private void StartGame(int difficulty)
    {
        // A variant without a grid key does not store the choice, but the dropdown's value still
        // sets the size below.
        if (_variant.GridKey is { } gridKey)
            Prefs.SetInt(gridKey, _dropdownGrid.Value);
        // Needed before InitGame, which returns at once while this is false.
        IsGameStart = true;
        _round.Begin();
        _difficultyPanel.Close();
        _game.Active = true;
        _settingsPanel.Close();
        _gameOverPanel.Close();
        Score = StartScore;
        _scoreText.Show(Score);
        var grid = GridConfig.All[Math.Clamp(_dropdownGrid.Value, 0, GridConfig.All.Count - 1)];
        Size = (grid.Rows, grid.Columns);
        _difficulty = difficulty;
        Prefs.SetInt(_variant.DifficultyKey, difficulty);
        (PairCount, Scores, var seconds, AddTime) = difficulty switch
        {
            0 or 1 or 2 => (
                6 - difficulty,
                (10 + 5 * difficulty, -(5 + 5 * difficulty)),
                100 - 20 * difficulty,
                7 - 2 * difficulty
            ),
            _ => (5, (10, -5), 100, 7),
        };
        // Picked once a game, so all its boards draw on the same set of twelve pictures.
        _sprites = Rng.Pick(EyeChallengeArt.PictureSets);
        _clock.Start(seconds);
        InitGame();
    }

    /// <summary>A new board: the old cells go back to their pools and come out again for the new one.</summary>
    private void InitGame()
    {
        // The game may have ended or been left during the delay after the last pair.
        if (!IsGameStart)
            return;
        CorrectClick = 0;
        // Cells of both grids are let go before any is taken, so that the pools can hand them out
        // again instead of making new ones.
        foreach (var cell in _leftCells)
            cell.Node.Active = false;
        foreach (var cell in _rightCells)
            cell.Node.Active = false;
        _leftCells = SetGrid(_leftPool, _leftGridGroup.Node);
        _rightCells = SetGrid(_rightPool, _rightGridGroup.Node);
        InitGrid();
    }

    /// <summary>The idle cells of one grid, and the way to make a new one there.</summary>
    private Pool<EyeChallengeGrid> CellPool(Node container) =>
        new(() =>
        {
            var cell = EyeChallengeGrid.Create(() => this, _variant.Glasses);
            cell.Node.Under(container);
            return cell;
        });

    private EyeChallengeGrid[,] SetGrid(Pool<EyeChallengeGrid> pool, Node container)
    {
        var grid = new EyeChallengeGrid[Size.Rows, Size.Columns];
        for (var row = 0; row < Size.Rows; row++)
        {
            for (var column = 0; column < Size.Columns; column++)
            {
                var cell = grid[row, column] = pool.Take();
                // Last in the grid's order, as a new cell is, so that the rows fill in turn.
                cell.Node.SiblingIndex = container.Children.Count - 1;
            }
        }
        return grid;
    }

    /// <summary>
    /// Fits square cells to the left grid's rectangle and deals the pictures. The column gap is
    /// fixed and the row gap takes up the remaining height: width 640, gap 20 and 3 columns give a
    /// side of (640 - 40) / 3 = 200, and height 860 with 4 rows leaves (860 - 800) / 3 = 20 between
    /// rows. It needs at least two rows.
    /// </summary>
    private void InitGrid()
    {
        var (rows, columns) = Size;
        GridIsSame = new bool[rows, columns];
        var (width, height) = (_leftGridGroup.Node.Rect.Width, _leftGridGroup.Node.Rect.Height);
        var side = (width - _leftGridGroup.Gap * (columns - 1)) / columns;
        var rowGap = (height - side * rows) / (rows - 1);
        foreach (var layout in (ReadOnlySpan<GridLayout>)[_leftGridGroup, _rightGridGroup])
        {
            (layout.CellSize, layout.Gap, layout.RowGap, layout.Columns) = (
                new(side),
                _leftGridGroup.Gap,
                rowGap,
                columns
            );
        }
        // Counts up only when a free position is hit, so exactly PairCount positions are marked.
        // The grid must have at least that many cells, or the loop would not end.
        for (var marked = 0; marked < PairCount; )
        {
            var (row, column) = (Rng.Range(0, rows), Rng.Range(0, columns));
            if (GridIsSame[row, column])
                continue;
            // Drawn afresh for each pair, so two pairs may show the same picture.
            var picture = Rng.Pick(_sprites);
            GridIsSame[row, column] = true;
            SetUp(_leftCells[row, column], picture, row, column);
            SetUp(_rightCells[row, column], picture, row, column);
            marked++;
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (GridIsSame[row, column])
                    continue;
                var a = Rng.Pick(_sprites);
                var b = a;
                // Redrawn until the sides differ, which needs at least two different pictures in
                // the set. The same picture may still turn up at another position, where it does
                // not count.
                while (b == a)
                    b = Rng.Pick(_sprites);
                SetUp(_leftCells[row, column], a, row, column);
                SetUp(_rightCells[row, column], b, row, column);
            }
        }
    }

    /// <summary>
    /// Init comes first because it clears the blinking that SetDiffAni then sets. The button is
    /// enabled again since MarkSame turned it off on a found cell.
    /// </summary>
    private void SetUp(EyeChallengeGrid cell, Sprite picture, int row, int column)
    {
        cell.Init(picture, row, column);
        cell.Button.Interactable = true;
        cell.SetDiffAni(_difficulty);
    }

    /// <summary>
    /// A score of exactly 0 plays on. From 20 points at difficulty 0, four misses of 5 reach 0 and
    /// the fifth ends the game; at difficulty 2 the second miss of 15 does.
    /// </summary>
    private void SetScore(int delta)
    {
        Score += delta;
        _scoreText.Show(Score);
        if (Score >= 0)
            return;
        // Raised to 0 before IsEnd, which passes Score to the result.
        Score = 0;
        _scoreText.Show(Score);
        IsEnd();
    }

    /// <summary>
    /// Reached from the clock's Ended event as well as from SetScore, so it stops the clock itself;
    /// after a loss on points it would otherwise run on.
    /// </summary>
    private void IsEnd()
    {
        Audio.Play(Rng.Pick(EyeChallengeArt.Overs));
        IsGameStart = false;
        _clock.Stop();
        _round.End(Score);
    }
}
