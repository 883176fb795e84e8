namespace Lumora.Engine;

public sealed record RuntimeOptions
{
    /// <summary>Where settings and caches are kept; with none, settings last only as long as the app.</summary>
    public string? DataFolder { get; init; }
    public long Seed { get; init; } = 1;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Makes a frame wait for the work given to <see cref="Runtime.Await(Task)"/>, so that it always takes one frame
    /// and a run repeats. For tests; a real window never waits.
    /// </summary>
    public bool WaitsForBackgroundWork { get; init; }
}
