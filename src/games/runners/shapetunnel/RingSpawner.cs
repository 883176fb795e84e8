/*
 * Keeps a chain of timers going: Spawn makes a ring, books its own next call and then shortens the
 * interval. It starts on the first enabling only; a disabled spawner lets pending timers run out
 * without making anything.
 */
namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>At the pipe's far end: sends rings at a shrinking interval, and now and then a diamond after one.</summary>
public sealed class RingSpawner(ShapeTunnelGameManager game, IReadOnlyList<Func<Node>> obstacles, Func<Node> token)
    : Component
{
    public float TimeBetweenSpawns { get; private set; } = 2.2f;
    public float TimeReduce { get; init; } = 0.05f;
    public float MinTimeBetweenSpawns { get; init; } = 1.1f;
    public int TokenSpawnFrequency { get; init; } = 5;

    private bool _started;

    protected override void OnEnable()
    {
        if (_started)
            return;
        _started = true;
        Spawn();
    }

    public void Spawn()
    {
        if (!Enabled)
            return;
        var ring = Node.Build(obstacles[Rng.Range(0, obstacles.Count)]);
        (ring.Position, ring.Rotation) = (Node.Position, Quaternion.Identity);
        if (!game.Collision.GameIsOver)
        {
            // Booked before the interval shrinks, so the gaps run 2.2, 2.15, 2.1 s. One ring in
            // five on average gets a diamond halfway to the next.
            After(TimeBetweenSpawns, Spawn);
            if (Rng.Range(0, TokenSpawnFrequency) == 0)
                After(TimeBetweenSpawns / 2, SpawnToken);
        }
        if (TimeBetweenSpawns - TimeReduce >= MinTimeBetweenSpawns)
            TimeBetweenSpawns -= TimeReduce;
    }

    public void SpawnToken()
    {
        if (!Enabled)
            return;
        // The gem hangs off the token's centre, so a random roll puts it anywhere round the pipe.
        var made = Node.Build(token);
        (made.Position, made.Rotation) = (Node.Position, Quaternion.Euler(0, 0, Rng.Range(0f, 360f)));
    }
}
