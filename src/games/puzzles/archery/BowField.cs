namespace Lumora.Games.Puzzles.Archery;

/// <summary>The play field in world units: a landscape view closed by ground, sky and side walls, so that every arrow sticks somewhere.</summary>
public static class BowField
{
    /// <summary>The visible width, which the camera fit keeps whatever the screen.</summary>
    public const float ViewWidth = 19.2f;

    public const float GroundY = -4.4f;
    public const float SkyY = 5.6f;
    public const float WallX = 9.8f;
    public const float ArrowMass = 1.2f;
    public const float RopeWidth = 0.12f;
    public const float BodyWidth = 0.9f;
    public const float BodyHeight = 1.1f;

    /// <summary>Where characters may hang: right of the bow, under the sky.</summary>
    public static readonly Rect HangArea = new(-3.5f, -1.2f, 12.6f, 5.6f);
}
