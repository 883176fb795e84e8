namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>
/// The play field in world units: a portrait view with the sling near the bottom, side walls and a roof that keep the
/// ball in view, the "Down" strip below the view that counts what falls through it, and the outer bounds.
/// </summary>
public static class SlingField
{
    public const float ViewHalfHeight = 8;
    public const float ViewHalfWidth = 4.5f;
    public const float BallRadius = 0.3f;

    /// <summary>Heavy enough that the strongest throw, 45, gives 15 units a second and keeps to the screen.</summary>
    public const float BallMass = 3;

    public const float PinWidth = 0.34f;
    public const float PinHeight = 0.8f;
    public const float PinMass = 0.4f;

    /// <summary>Where a ball rests in the sling.</summary>
    public static readonly Vector2 Sling = new(0, -4.6f);

    /// <summary>The tops of the two sling posts, where the bands are tied.</summary>
    public static readonly Vector2 LeftPost = new(-0.6f, -4.3f);
    public static readonly Vector2 RightPost = new(0.6f, -4.3f);

    /// <summary>How far the pressed ball follows the pointer from the posts' midpoint.</summary>
    public const float FollowRadius = 1.5f;

    /// <summary>The strip below the view through which lost balls and fallen pins drop.</summary>
    public static readonly Rect Down = new(-9, -10.5f, 18, 2);

    /// <summary>Whatever leaves this is gone for good.</summary>
    public static readonly Rect Bounds = new(-12, -14, 24, 28);

    /// <summary>Where generated things may stand: inside the walls, above the sling.</summary>
    public static readonly Rect Play = new(-4.1f, -3.2f, 8.2f, 10.6f);

    public const float RoofY = 7.9f;
    public const float WallX = 4.7f;
}
