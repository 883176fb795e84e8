namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>The eight pickups, in the order of the roll that drops them, by the word the paddle looks for in their names.</summary>
public static class BricksBreakerPickups
{
    public const string Balls = "ballsbrick";
    public const string Laser = "laserbrick";
    public const string Slow = "slowbrick";
    public const string Fast = "fastbrick";
    public const string Expand = "expand";
    public const string Shrink = "shrink";
    public const string Death = "death";
    public const string BigBall = "bigball";

    /// <summary>Roll r drops entry r mod 8.</summary>
    public static readonly IReadOnlyList<string> Words = [Balls, Laser, Slow, Fast, Expand, Shrink, Death, BigBall];
}
