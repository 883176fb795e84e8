namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>
/// The roster of enemy ships, which caps how many fly at once, and the ring of tap effects: each tap takes the next of a
/// fixed few, which waits off the field between taps.
/// </summary>
internal sealed class FlightRoster : Component
{
    public static readonly Vector2 PoolPosition = new(-15, -15);
    public const float TapEffectSeconds = 0.3f;

    public int TapObjectsSize { get; init; } = 5;
    public required Func<Node> TapPrefab { get; init; }
    public int MaxNumberOfEnemies { get; init; } = 5;

    public List<Node> EnemyList { get; } = [];
    public Node[] TapEffects { get; private set; } = [];

    /// <summary>The id the next enemy is given.</summary>
    private int _enemyId;

    /// <summary>The ring index of the next tap effect.</summary>
    private int _currentTapEffect;

    public int NextEnemyId => _enemyId;

    public void AddEnemy(Node enemy)
    {
        if (EnemyList.Count < MaxNumberOfEnemies)
        {
            EnemyList.Add(enemy);
            enemy.Require<EnemyShip>().EnemyId = _enemyId;
        }
        _enemyId++;
    }

    /// <summary>False when no registered enemy carries the id, and then nothing is destroyed.</summary>
    public bool RemoveEnemy(Node enemy, int id)
    {
        var removed = EnemyList.RemoveAll(entry => entry.Get<EnemyShip>()?.EnemyId == id) > 0;
        if (removed)
            enemy.Destroy();
        return removed;
    }

    public void CreateTapEffect(Vector3 pos)
    {
        var effect = TapEffects[_currentTapEffect];
        effect.Position = pos;
        effect.GetInChildren<ParticleEmitter>()?.Play();
        Run(MoveBack(TapEffectSeconds, effect));
        _currentTapEffect = (_currentTapEffect + 1) % TapObjectsSize;
    }

    public static IEnumerable<Wait> MoveBack(float delay, Node go)
    {
        yield return Wait.Seconds(delay);
        go.Position = PoolPosition.WithZ(0);
    }

    protected override void OnStart()
    {
        _enemyId = 0;
        TapEffects =
        [
            .. Enumerable
                .Range(0, TapObjectsSize)
                .Select(_ => Node.Build(() => TapPrefab().At(PoolPosition.WithZ(0)).Under(Node))),
        ];
    }
}
