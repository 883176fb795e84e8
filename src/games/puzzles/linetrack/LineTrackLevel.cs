namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>A box of a level, in world units: its middle, its size and its turn in degrees.</summary>
public readonly record struct TrackBox(Vector2 Center, Vector2 Size, float Angle = 0);

/// <summary>What rides a level: a ball let go by the player, or a truck that drives at once.</summary>
public enum TrackRider
{
    Ball,
    Vehicle,
}

/// <summary>One level: its rider and where it starts, the goal, the ground and the deadly parts, and lines that win it.</summary>
public sealed record LineTrackLevel
{
    public required TrackRider Rider { get; init; }
    public required Vector2 Start { get; init; }

    /// <summary>The middle of the goal's floor: a cup for a ball, a flag gate for a truck.</summary>
    public required Vector2 Goal { get; init; }
    public TrackBox[] Ground { get; init; } = [];

    /// <summary>Water or spikes: a rider that falls in starts the level again.</summary>
    public TrackBox[] Dead { get; init; } = [];

    /// <summary>Where the scenery stands, each on its foot.</summary>
    public Vector2[] Scenery { get; init; } = [];

    /// <summary>The middle of what the camera shows of a ball level, which keeps still.</summary>
    public Vector2 View { get; init; }

    /// <summary>Lines, drawn in this order, that bring the rider home.</summary>
    public required Vector2[][] Lines { get; init; }
}
