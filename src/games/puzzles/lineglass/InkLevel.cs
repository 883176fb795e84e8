namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>A box of a level, in world units: its middle, its size and its turn in degrees.</summary>
public readonly record struct InkBox(Vector2 Center, Vector2 Size, float Angle = 0);

/// <summary>One level: the tap and its drops, the glass and the drops it needs, what stands in the way, and the hint.</summary>
public sealed record InkLevel
{
    public required Vector2 Spout { get; init; }
    public required int MaxWater { get; init; }

    /// <summary>The middle of the glass's foot.</summary>
    public required Vector2 Glass { get; init; }
    public required int NeedWater { get; init; }

    /// <summary>Fixed blocks that no stroke may touch.</summary>
    public InkBox[] Obstacles { get; init; } = [];

    /// <summary>Hot plates that turn a drop to steam.</summary>
    public InkBox[] Hot { get; init; } = [];

    /// <summary>Walls that stand still while the stroke is drawn, and fall once it is let go.</summary>
    public InkBox[] Walls { get; init; } = [];

    /// <summary>A stroke that wins with three stars, shown by the hint button.</summary>
    public required Vector2[] Hint { get; init; }
}
