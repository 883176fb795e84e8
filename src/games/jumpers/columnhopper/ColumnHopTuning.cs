namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The jump and the columns, tuned together so that every gap the columns leave and every step between their heights can
/// be jumped: the arcs are worked out in closed form by <see cref="LandingX"/>.
/// </summary>
public static class ColumnHopTuning
{
    /// <summary>
    /// Units a second squared: a full leap, at (4, 20), rises ten units and comes down eight across, and the widest gap
    /// can still be climbed to the highest column.
    /// </summary>
    public const float Gravity = 20;

    public const float ChargeMax = 20;

    /// <summary>A full charge in two thirds of a second.</summary>
    public const float ChargeSpeed = 30;

    public const float MoveSpeed = 4;
    public const float ColumnWidth = 1.4f;
    public const float ColumnLength = 12;
    public const float PlayerWidth = 0.7f;
    public const float PlayerHeight = 0.8f;

    /// <summary>Closer than this, the arc at four across is too flat to climb five units onto a column and stay on it.</summary>
    public static readonly Vector2 GapRange = new(3.5f, 7);
    public static readonly Vector2 HeightRange = new(-4, 0);
    public static readonly Vector2 HeightMax = new(-4, 1);

    /// <summary>Below the lowest column top, so that a player standing anywhere, or put back by a continue, is safe.</summary>
    public const float DeathLine = -5.5f;

    /// <summary>
    /// How far forward a jump launched at this upward speed comes down through a height this much above the start, or
    /// null if it never gets so high.
    /// </summary>
    public static float? LandingX(float launchSpeed, float rise)
    {
        var root = launchSpeed * launchSpeed - 2 * Gravity * rise;
        if (root < 0)
            return null;
        return MoveSpeed * (launchSpeed + MathF.Sqrt(root)) / Gravity;
    }

    /// <summary>The height of a jump at this launch speed when it has come this far forward.</summary>
    public static float HeightAt(float launchSpeed, float forward)
    {
        var seconds = forward / MoveSpeed;
        return launchSpeed * seconds - Gravity * seconds * seconds / 2;
    }
}
