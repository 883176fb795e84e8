namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The portrait stage every level stands on, in world units, and the make of its bodies.</summary>
public static class BathField
{
    public const float ViewHalfHeight = 10.6f;
    public const float HalfWidth = ViewHalfHeight * 1080 / 1920;

    /// <summary>The duck is lost below this line.</summary>
    public const float EndLineY = -10.2f;

    /// <summary>The floor under the stage, out of sight, on which spilt water settles.</summary>
    public const float DrainY = -14;

    public const float DropRadius = 0.12f;
    public const float DropPicture = 0.46f;
    public const float DropMass = 0.12f;
    public const float DropFriction = 0.02f;

    /// <summary>Standing water slows what falls in; the duck, a little denser, settles to the bottom.</summary>
    public const float PoolDensity = 1.2f;

    public const float DuckRadius = 0.45f;
    public const float DuckMass = 1;
    public const float DuckSense = 0.75f;
    public const float DuckPicture = 1.15f;

    public const float WallThickness = 1;
    public const float TubWall = 0.22f;
    public const float TubDepth = 1.25f;
    public const float ShelfFriction = 0.3f;
    public const float BoardMass = 1.2f;
    public const float BeltHeight = 0.42f;
}
