namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Sends the lines: how many rocks each carries and how soon the next follows depend on the difficulty.</summary>
public sealed class LaneRocketObstacleLineSpawner(LaneRocketUICanvas canvas) : Component
{
    public const string DifficultyKey = "LaneRocketDiffent";

    /// <summary>Rocks a line carries (the upper bound excluded) and how far a line falls before the next comes.</summary>
    private static readonly (int Min, int Max, float SpawnPlace)[] Difficulties =
    [
        (1, 2, 0.7f),
        (2, 3, 0.5f),
        (3, 4, 0.3f),
    ];

    public int lineIndex { get; private set; }
    public int minObstacles { get; private set; } = 1;
    public int maxObstacles { get; private set; } = 3;
    public float spawnPlace { get; private set; } = 0.5f;
    public float randomizeObstaclesOffest { get; init; } = 0.6f;
    public float randomizeObstaclesXOffest { get; init; } = 2;
    public float coinSpawnRate { get; init; } = 0.5f;
    public float FruitSpawnRate { get; init; } = 0.3f;

    /// <summary>Makes a line; set by the builder.</summary>
    public Func<LaneRocketObstacleLineSpawner, Node> LineTemplate { get; set; } = null!;

    public static LaneRocketObstacleLineSpawner? instance => Runtime.Current.Get<Holder>().Instance;

    public void SpawnLine()
    {
        var line = Node.Build(() => LineTemplate(this));
        line.SetParent(Node);
        line.Active = true;
        if (lineIndex >= 2)
            IncreaseScore();
        lineIndex++;
    }

    public void IncreaseScore() => canvas.AddScore(1);

    protected override void OnEnable()
    {
        var difficulty = Prefs.GetInt(DifficultyKey);
        if (difficulty is >= 0 and < 3)
            (minObstacles, maxObstacles, spawnPlace) = Difficulties[difficulty];
        Runtime.Current.Get<Holder>().Instance = this;
        SpawnLine();
    }

    /// <summary>The last spawner enabled, kept for the app.</summary>
    private sealed class Holder
    {
        public LaneRocketObstacleLineSpawner? Instance { get; set; }
    }
}
