namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Sends the lines: how many rocks each carries and how soon the next follows depend on the difficulty.</summary>
public sealed class LineSpawner(RocketLanesCanvas canvas) : Component
{
    public const string DifficultyKey = "LaneRocketDiffent";

    /// <summary>Rocks a line carries (the upper bound excluded) and how far a line falls before the next comes.</summary>
    private static readonly (int Min, int Max, float SpawnPlace)[] Difficulties =
    [
        (1, 2, 0.7f),
        (2, 3, 0.5f),
        (3, 4, 0.3f),
    ];

    public int LineIndex { get; private set; }
    public int MinObstacles { get; private set; } = 1;
    public int MaxObstacles { get; private set; } = 3;
    public float SpawnPlace { get; private set; } = 0.5f;
    public float RandomizeObstaclesOffset { get; init; } = 0.6f;
    public float RandomizeObstaclesXOffset { get; init; } = 2;
    public float CoinSpawnRate { get; init; } = 0.5f;
    public float FruitSpawnRate { get; init; } = 0.3f;

    /// <summary>Makes a line; set by the builder.</summary>
    public Func<LineSpawner, Node> LineTemplate { get; set; } = null!;

    public void SpawnLine()
    {
        var line = Node.Build(() => LineTemplate(this));
        line.SetParent(Node);
        line.Active = true;
        if (LineIndex >= 2)
            IncreaseScore();
        LineIndex++;
    }

    public void IncreaseScore() => canvas.AddScore(1);

    protected override void OnEnable()
    {
        var difficulty = Prefs.GetInt(DifficultyKey);
        if (difficulty is >= 0 and < 3)
            (MinObstacles, MaxObstacles, SpawnPlace) = Difficulties[difficulty];
        SpawnLine();
    }
}
