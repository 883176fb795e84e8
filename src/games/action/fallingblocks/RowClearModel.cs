namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>The grid of landed blocks, the clearing of full rows, and the score.</summary>
/// <param name="mapMask">The flash over each row of the field.</param>
public sealed class RowClearModel(IReadOnlyList<SpriteRenderer> mapMask, RowClearSounds sounds) : Component
{
    public const int NormalRows = 20;
    public const int MaxRows = 22;
    public const int MaxColumns = 10;

    public const string HighScoreKey = "HighestScore";
    private const int ScoreStep = 5000;
    private const int RowScore = 1000;
    private const int LandingScore = 20;
    private const float FlashSeconds = 0.2f;
    private const int Flashes = 4;
    private const int SparkleOrder = -2;

    private SpriteRenderer?[,] _map = new SpriteRenderer?[MaxColumns, MaxRows];

    /// <summary>Rows cleared in this game.</summary>
    public int Row { get; set; }
    public int Level { get; set; }
    public int Score { get; set; }
    public int HighScore { get; set; }

    /// <summary>Raised whenever the score, the rows or the level may have changed.</summary>
    public event Action? ScoreChanged;

    /// <summary>Raised when a fresh game empties the board: the shapes start again too.</summary>
    public event Action? Restarted;

    /// <summary>Raised when full rows start to flash: the shapes wait.</summary>
    public event Action? RowsFlashing;

    /// <summary>Raised when the flashed rows are gone and the game goes on.</summary>
    public event Action? RowsCleared;

    /// <summary>Raised when the score reaches a new level.</summary>
    public event Action? LevelRaised;

    public static Cell Round(Vector2 position) => Cell.Round(position);

    public static bool IsInsideMap(int x, int y) => x is >= 0 and < MaxColumns && y >= 0;

    /// <summary>Whether a block may go there. Above the grid it may not.</summary>
    public bool IsFree(Cell cell) => IsInsideMap(cell.X, cell.Y) && cell.Y < MaxRows && _map[cell.X, cell.Y] is null;

    public bool IsShapePositionValid(RowClearShape shape) =>
        shape.Blocks.All(block => IsFree(Round(block.Node.Position2D)));

    public void PlaceShape(RowClearShape shape)
    {
        foreach (var block in shape.Blocks)
        {
            var (column, row) = Round(block.Node.Position2D);
            _map[column, row] = block;
        }
        CheckMap();
    }

    public bool CheckIsRowFull(int row) => BlocksIn(row).Count() == MaxColumns;

    public bool IsGameOver() => BlocksIn(NormalRows).Any();

    public void RefreshGame()
    {
        _map = new SpriteRenderer?[MaxColumns, MaxRows];
        Restarted?.Invoke();
        (Score, Row, Level) = (0, 0, 0);
        ScoreChanged?.Invoke();
    }

    public (int HighScore, int Score, int Row, int Level) GetScoreInfo() => (HighScore, Score, Row, Level);

    public void SaveData() => new BestScore(HighScoreKey).Store(HighScore);

    public void LoadData() => HighScore = Prefs.GetInt(HighScoreKey);

    protected override void OnCreate() => LoadData();

    private IEnumerable<SpriteRenderer> BlocksIn(int row) =>
        Enumerable.Range(0, MaxColumns).Select(column => _map[column, row]).OfType<SpriteRenderer>();

    private void CheckMap()
    {
        var rows = Enumerable.Range(0, MaxRows).Where(CheckIsRowFull).ToList();
        Row += rows.Count;
        rows.ForEach(_ => sounds.PlayLineClear());
        UpdateScore(rows.Count);
        if (rows.Count > 0)
        {
            RowsFlashing?.Invoke();
            Run(ClearOneRow(rows));
            UpdateLevel();
        }
        ScoreChanged?.Invoke();
    }

    private IEnumerable<Wait> ClearOneRow(List<int> rows)
    {
        var hasEnded = IsGameOver();
        foreach (var row in rows)
        {
            // The flash takes the row's own colour: white half over a tint would show to both eyes.
            var mask = mapMask[row];
            mask.Color = _map[0, row]!.Color.WithAlpha(0);
            mask.TweenAlpha(1, FlashSeconds)
                .Eased(Ease.Linear)
                .Looped(Flashes)
                .OnComplete(() => mask.Color = Color.White.WithAlpha(0));
        }
        yield return Wait.Seconds(FlashSeconds * Flashes);
        rows.ForEach(DestroyRow);
        MoveLines(rows);
        if (!hasEnded)
            RowsCleared?.Invoke();
    }

    private void DestroyRow(int row)
    {
        for (var column = 0; column < MaxColumns; column++)
        {
            var block = _map[column, row]!;
            // Behind the tower, whose walls are the other eye's colour; they fly out over the black field.
            Bursts.Sparkle(block, size: 1.5f, tint: block.Color).SortingOrder = SparkleOrder;
            block.Node.Destroy();
            _map[column, row] = null;
        }
    }

    private void MoveLines(List<int> rows)
    {
        for (var row = rows[0] + 1; row < NormalRows; row++)
        {
            var drop = rows.Count(cleared => cleared < row);
            for (var column = 0; column < MaxColumns; column++)
            {
                if (_map[column, row] is not { } block)
                    continue;
                (_map[column, row - drop], _map[column, row]) = (block, null);
                block.Node.Position2D += Vector2.Down * drop;
            }
        }
    }

    private void UpdateScore(int count)
    {
        Score += count > 0 ? count * RowScore : LandingScore;
        HighScore = Math.Max(HighScore, Score);
    }

    private void UpdateLevel()
    {
        if (Score / ScoreStep <= Level)
            return;
        Level = Score / ScoreStep;
        LevelRaised?.Invoke();
    }
}
