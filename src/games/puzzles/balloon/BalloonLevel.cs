namespace Lumora.Games.Puzzles.Balloon;

/// <summary>
/// One level: a bar resting on two posts with its load, balloons waiting above, hazards, and the hooks that win it.
/// </summary>
public sealed record BalloonLevel
{
    public BalloonSpot Bar { get; init; }
    public float BarWidth { get; init; } = 5;
    public BalloonLoad[] Loads { get; init; } = [];
    public BalloonSpot[] Balloons { get; init; } = [];
    public BalloonSpot[] Blades { get; init; } = [];
    public BalloonWind[] Winds { get; init; } = [];

    /// <summary>In the order they are hooked: which balloon, and where along the bar from its middle.</summary>
    public BalloonHook[] Solution { get; init; } = [];
}

public readonly record struct BalloonSpot(float X, float Y);

/// <summary>What rides on the bar, by its offset from the bar's middle.</summary>
public readonly record struct BalloonLoad(BalloonLoadKind Kind, float Offset, float Size, float Mass);

public enum BalloonLoadKind
{
    Cargo,
    Sphere,
    Loose,
}

public readonly record struct BalloonWind(float X, float Y, float Width, float Height, float Force);

public readonly record struct BalloonHook(int Balloon, float Offset);
