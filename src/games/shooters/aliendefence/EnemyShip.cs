/*
 * Drives one ship through entry, arrival and repeated launch waves. OnEnable places it on the
 * entry line and starts the move; OnUpdate advances it, and arrival sets CanSpawn, after which
 * SpawnMiniEnemy starts the Spawn routine whenever NextWave has passed. Small aliens come from a
 * pool built in OnStart. Losing the level calls Stop, which ends both movement and launches; the
 * subscription lasts only while the ship is enabled.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A ship that flies in, stops and drops waves of small aliens through its hatch.</summary>
public sealed class EnemyShip : Component
{
    private const float EntryWidths = 0.5f;

    private EventManager? _eventManager;
    private Routine? _launch;

    public required AlienDefenceParts Parts { get; init; }
    public required EnemyMove Move { get; init; }
    public required SpriteRenderer SpriteRender { get; init; }
    public required Func<Node> MiniEnemyPrefab { get; init; }

    /// <summary>The hatch, shown while small aliens are launched.</summary>
    public required Node Gate { get; init; }
    public required Node SpawnEnemyPoint { get; init; }

    /// <summary>Seconds between two launch waves.</summary>
    public float WaveRate { get; init; } = 2.5f;

    /// <summary>Seconds after each launched alien.</summary>
    public float SpawnRate { get; init; } = 1;
    public int EnemyPerSpawn { get; init; } = 1;
    public float NextWave { get; private set; }
    public Node MiniEnemyPool { get; private set; } = null!;
    private Pool<Node>? _miniEnemies;

    public IReadOnlyList<Node> MiniEnemiesList => _miniEnemies?.Items ?? [];
    public bool CanSpawn { get; private set; }

    public float StartPointAxisX => Move.StartPointAxisX;

    public void GetBoundCamera() => Move.GetBoundCamera(SpriteRender, EntryWidths);

    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnLoseLevel += Stop;
        // A reused ship may have been switched off with its hatch open and its launches allowed,
        // so both are reset before PrepareToMove sets IsMoving again.
        Move.IsMoving = CanSpawn = false;
        Gate.Active = false;
        Move.SetPointAppear();
        Move.PrepareToMove();
    }

    protected override void OnStart()
    {
        _miniEnemies = new(MiniEnemyPrefab);
        MiniEnemyPool = new Node(Node.Name + " mini enemies Pool");
    }

    protected override void OnUpdate()
    {
        if (Move.MoveToDestination())
            CanSpawn = true;
        SpawnMiniEnemy();
    }

    public void SpawnMiniEnemy()
    {
        if (!CanSpawn || Time.Elapsed < NextWave)
            return;
        Gate.Active = true;
        _launch = Run(Spawn());
        // The gap covers the whole launch plus the pause: with the defaults, 2.5 + 1 * 1 = 3.5
        // seconds from one wave's start to the next, so the hatch has time to close in between.
        NextWave = Time.Elapsed + WaveRate + SpawnRate * EnemyPerSpawn;
    }

    public IEnumerable<Wait> Spawn()
    {
        for (var launched = 0; launched < EnemyPerSpawn; launched++)
        {
            CheckMiniEnemiesList();
            yield return Wait.Seconds(SpawnRate);
        }
        Gate.Active = false;
    }

    public void CheckMiniEnemiesList()
    {
        var position = SpawnEnemyPoint.Position;
        var pool = MiniEnemyPool;
        _miniEnemies!.Take(mini =>
        {
            mini.SetParent(pool, keepWorldPose: false);
            mini.Position = position;
        });
    }

    public void Stop()
    {
        // With IsMoving false, MoveToDestination returns false, so a ship stopped in flight stays
        // where it is and OnUpdate does not set CanSpawn again.
        Move.IsMoving = CanSpawn = false;
        _launch?.Stop();
    }

    protected override void OnDisable()
    {
        if (_eventManager is not null)
            _eventManager.OnLoseLevel -= Stop;
    }
}
