namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A box of a level, in world units: its middle, its size and its turn in degrees.</summary>
public readonly record struct PetBox(Vector2 Center, Vector2 Size, float Angle = 0);

/// <summary>One level: the dogs, the hive and its bees, what stands around them, and a stroke that wins it.</summary>
public sealed record PetLevel
{
    /// <summary>Where each dog stands, by the middle of its foot.</summary>
    public required Vector2[] Dogs { get; init; }
    public required Vector2 Hive { get; init; }
    public int Bees { get; init; } = 8;
    public float BeeDelay { get; init; } = 0.6f;

    public PetBox[] Bricks { get; init; } = [];
    public PetBox[] Lava { get; init; } = [];
    public PetBox[] Water { get; init; } = [];
    public PetBox[] Spikes { get; init; } = [];
    public PetBox[] Glass { get; init; } = [];

    /// <summary>A stroke, drawn in this order, that keeps every dog safe.</summary>
    public required Vector2[] Stroke { get; init; }
}
