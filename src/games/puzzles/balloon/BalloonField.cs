namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The stage every level stands on, in world units: the ground, the posts under the bar, the finish line.</summary>
public static class BalloonField
{
    public const float GroundTop = -4.2f;
    public const float FinishY = 4.5f;
    public const float BarHeight = 0.3f;
    public const float BarMass = 5;
    public const float BalloonRadius = 0.5f;
    public const float ViewHalfHeight = 5.4f;
    public static readonly Vector2 ViewCentre = new(0, 0.6f);

    /// <summary>The string hangs below the balloon; its middle is where it catches a bar.</summary>
    public const float ThreadLength = 1.7f;
    public const float ThreadTop = -0.45f;
    public static float ThreadMiddle => ThreadTop - ThreadLength / 2;
    public static float ThreadBottom => ThreadTop - ThreadLength;
}
