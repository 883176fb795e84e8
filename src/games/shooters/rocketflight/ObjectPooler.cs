namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The registry of enemy ships, which caps how many fly at once, and the ring of tap effects.</summary>
internal sealed class ObjectPooler : Component
{
    public static readonly Vector2 poolPosition = new(-15, -15);
    public const float TapEffectSeconds = 0.3f;

    public int tapObjectsSize { get; init; } = 5;
    public required Func<Node> tapPrefab { get; init; }
    public int maxNumberOfEnemies { get; init; } = 5;

    public List<Node> enemyList { get; } = [];
    public Node[] tapEffects { get; private set; } = [];

    /// <summary>The id the next enemy is given.</summary>
    private int enemyId;

    /// <summary>The ring index of the next tap effect.</summary>
    private int currentTapEffectObj;

    public int NextEnemyId => enemyId;

    public void AddEnemy(Node enemy)
    {
        if (enemyList.Count < maxNumberOfEnemies)
        {
            enemyList.Add(enemy);
            enemy.Require<EnemyShip>().enemyId = enemyId;
        }
        enemyId++;
    }

    /// <summary>False when no registered enemy carries the id, and then nothing is destroyed.</summary>
    public bool RemoveEnemy(Node enemy, int id)
    {
        var removed = enemyList.RemoveAll(entry => entry.Get<EnemyShip>()?.enemyId == id) > 0;
        if (removed)
            enemy.Destroy();
        return removed;
    }

    public void CreateTapEffect(Vector3 pos)
    {
        var effect = tapEffects[currentTapEffectObj];
        effect.Position = pos;
        effect.GetInChildren<ParticleEmitter>()?.Play();
        Run(MoveBack(TapEffectSeconds, effect));
        currentTapEffectObj = (currentTapEffectObj + 1) % tapObjectsSize;
    }

    public static IEnumerable<Wait> MoveBack(float delay, Node go)
    {
        yield return Wait.Seconds(delay);
        go.Position = poolPosition.WithZ(0);
    }

    protected override void OnStart()
    {
        enemyId = 0;
        tapEffects =
        [
            .. Enumerable
                .Range(0, tapObjectsSize)
                .Select(_ => Node.Build(() => tapPrefab().At(poolPosition.WithZ(0)).Under(Node))),
        ];
    }
}
