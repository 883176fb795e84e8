namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A ship that flies in, stops and drops waves of small aliens through its hatch.</summary>
public sealed class EnemyShip : Component
{
    private const float EntryWidths = 0.5f;

    private EventManager? eventManager;
    private Routine? launch;

    public required EnemyMove move { get; init; }
    public required SpriteRenderer spriteRender { get; init; }
    public required Func<Node> miniEnemyPrefab { get; init; }

    /// <summary>The hatch, shown while small aliens are launched.</summary>
    public required Node gate { get; init; }
    public required Node spawnEnemyPoint { get; init; }

    /// <summary>Seconds between two launch waves.</summary>
    public float waveRate { get; init; } = 2.5f;

    /// <summary>Seconds after each launched alien.</summary>
    public float spawnRate { get; init; } = 1;
    public int enemyPerSpawn { get; init; } = 1;
    public float nextWave { get; private set; }
    public Node miniEnemyPool { get; private set; } = null!;
    public List<Node> miniEnemiesList { get; private set; } = [];
    public bool canSpawn { get; private set; }

    public float startPointAxisX => move.startPointAxisX;

    public void GetBoundCamera() => move.GetBoundCamera(spriteRender, EntryWidths);

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnLoseLevel += Stop;
        move.isMoving = canSpawn = false;
        gate.Active = false;
        move.SetPointAppear();
        move.PrepareToMove();
    }

    protected override void OnStart()
    {
        miniEnemiesList = [];
        miniEnemyPool = new Node(Node.Name + " mini enemies Pool");
    }

    protected override void OnUpdate()
    {
        if (move.MoveToDestination())
            canSpawn = true;
        SpawnMiniEnemy();
    }

    public void SpawnMiniEnemy()
    {
        if (!canSpawn || Time.Elapsed < nextWave)
            return;
        gate.Active = true;
        launch = Run(Spawn());
        nextWave = Time.Elapsed + waveRate + spawnRate * enemyPerSpawn;
    }

    public IEnumerable<Wait> Spawn()
    {
        for (var launched = 0; launched < enemyPerSpawn; launched++)
        {
            CheckMiniEnemiesList();
            yield return Wait.Seconds(spawnRate);
        }
        gate.Active = false;
    }

    public void CheckMiniEnemiesList()
    {
        var position = spawnEnemyPoint.Position;
        foreach (var mini in miniEnemiesList)
        {
            if (mini.Active)
                continue;
            mini.Position = position;
            mini.Active = true;
            return;
        }
        var pool = miniEnemyPool;
        miniEnemiesList.Add(
            Node.Build(() =>
            {
                var made = miniEnemyPrefab();
                made.SetParent(pool, keepWorldPose: false);
                made.Position = position;
                return made;
            })
        );
    }

    public void Stop()
    {
        move.isMoving = canSpawn = false;
        launch?.Stop();
    }

    protected override void OnDisable()
    {
        if (eventManager is not null)
            eventManager.OnLoseLevel -= Stop;
    }
}
