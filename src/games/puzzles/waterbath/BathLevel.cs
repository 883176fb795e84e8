namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// One level as the generator lays it out: the duck, the tub, the shelves and the moving parts, and the pours that win
/// it. Positions are in world units on the portrait stage, whose middle is the origin.
/// </summary>
public sealed record BathLevel
{
    public BathSpot Duck { get; init; }

    /// <summary>Upward force on the duck for each drop of water around it.</summary>
    public float DuckForce { get; init; } = 1;
    public BathSpot Tub { get; init; }
    public float TubWidth { get; init; } = 2.6f;
    public BathBlock[] Shelves { get; init; } = [];
    public BathFanPart[] Fans { get; init; } = [];
    public BathBeltPart[] Belts { get; init; } = [];
    public BathPortalPair[] Portals { get; init; } = [];
    public BathTeeterPart[] Teeterboards { get; init; } = [];
    public BathHintPart[] Hints { get; init; } = [];
    public BathBlock[] Pools { get; init; } = [];

    /// <summary>The pours that bring the duck home with three stars, in order.</summary>
    public BathPour[] Solution { get; init; } = [];
}

public readonly record struct BathSpot(float X, float Y);

/// <summary>A rectangle by its middle, size and turn in degrees.</summary>
public readonly record struct BathBlock(float X, float Y, float Width, float Height, float Angle = 0);

public readonly record struct BathFanPart(
    float X,
    float Y,
    float Angle,
    float Height,
    float Width,
    float MaxForce,
    float MinForce
);

public readonly record struct BathBeltPart(float X, float Y, float Width, float Power, bool IsRight);

/// <summary>Two portals, each by its place and the turn of its up axis; a body entering one leaves the other.</summary>
public readonly record struct BathPortalPair(
    float X,
    float Y,
    float Angle,
    float OtherX,
    float OtherY,
    float OtherAngle
);

/// <summary>A board on a pivot; the anchor is where along it the pivot lies.</summary>
public readonly record struct BathTeeterPart(float X, float Y, float Width, WaterBathTeeterboard.AnchorSide Anchor);

public readonly record struct BathHintPart(float X, float Y, string Text);

/// <summary>A finger held at <paramref name="X"/> for so many frames, then lifted for <paramref name="PauseFrames"/>.</summary>
public readonly record struct BathPour(float X, int HoldFrames, int PauseFrames);
