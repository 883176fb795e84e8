namespace Lumora.Harness;

public sealed record TestAppOptions
{
    public long Seed { get; init; } = 1;

    /// <summary>With no addresses, the app gets a bundled server of its own.</summary>
    public AppSettings Settings { get; init; } = new();

    /// <summary>Scenes that exist for this test only.</summary>
    public IReadOnlyList<IGame> ExtraGames { get; init; } = [];

    /// <summary>In place of all the app's own scenes.</summary>
    public SceneTable? Table { get; init; }

    /// <summary>What the data folder holds before the first start, by relative path.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    public IWatcher? Watcher { get; init; }

    /// <summary>
    /// Whether it tells which keys a game's own code stores. It walks the writer's stack at every write, and that reads
    /// the unwinding tables of every method on it: a tour that measures memory leaves it off.
    /// </summary>
    public bool WatchesGameKeys { get; init; }

    /// <summary>
    /// The game time after which the app fails its test as one that never ends, counted in frames so that every run
    /// fails at the same moment. None when null.
    /// </summary>
    public TimeSpan? Patience { get; init; }
}
