namespace Lumora.Screens.Zones;

/// <summary>What sets one zone's hub apart.</summary>
/// <param name="RequestName">Labels the zone request in the log and in its failure tip.</param>
/// <param name="TilePrefix">Starts the names under which the animated tiles are loaded.</param>
internal sealed record Hub(Zone Zone, string RequestName, string Path, string TilePrefix)
{
    /// <summary>The six cards beside the course card.</summary>
    public required IReadOnlyList<HubEntry> Cards { get; init; }

    /// <summary>The row along the bottom.</summary>
    public required IReadOnlyList<HubEntry> Dock { get; init; }

    public bool HasPersonalCentre { get; init; } = true;
    public bool HasActivities { get; init; }

    /// <summary>Whether the animated tiles load only after the zone's reply, rather than at once.</summary>
    public bool TilesWaitForReply { get; init; }
}
