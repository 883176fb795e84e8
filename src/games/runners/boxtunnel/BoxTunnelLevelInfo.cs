namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>One row of the level table: its titles, its scroll speed, the thresholds of both modes and its extras.</summary>
public sealed record BoxTunnelLevelInfo(
    string Name,
    string SubName,
    int Speed,
    int PointsNeeded,
    int ProgressiveNeeded,
    int ObstaclesLevel,
    bool IsNewLevel,
    AudioClip? AudioClip
);
