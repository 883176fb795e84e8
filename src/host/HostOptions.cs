namespace Lumora.Host;

/// <param name="DataFolder">Where settings, caches and the bundled server's database are kept.</param>
public sealed record HostOptions(string DataFolder)
{
    public AppSettings Settings { get; init; } = new();
    public SceneTable Table { get; init; } = Installation.Table;
    public long Seed { get; init; } = Environment.TickCount64;
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>In place of the bundled server's own folder for the content it has made.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>See <see cref="RuntimeOptions.WaitsForBackgroundWork"/>.</summary>
    public bool WaitsForBackgroundWork { get; init; }
}
