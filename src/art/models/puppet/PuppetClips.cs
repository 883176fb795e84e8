/*
 * Describes the puppet's movements as functions from a share of the clip, 0 to 1, to a Stance;
 * Puppet samples them into keyframes. Wave and Hump supply the rhythm in degrees: Wave makes a
 * full cycle, Hump a single rise and return. A looping clip must end in the pose it began with, so
 * its terms complete whole cycles or return to zero.
 */
namespace Lumora.Art;

/// <summary>The clips that every <see cref="Puppet"/> has.</summary>
public static class PuppetClips
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string TurnLeft = "TurnLeft";
    public const string TurnRight = "TurnRight";
    public const string JumpUp = "JumpUp";
    public const string JumpLoop = "JumpLoop";
    public const string JumpDown = "JumpDown";
    public const string Roll = "Roll";
    public const string Dead = "Dead";
    public const string Cheer = "Cheer";

    /// <summary>
    /// Idle must stay first, since the puppet's animator begins with the first clip.
    /// </summary>
    internal static IReadOnlyList<PuppetClip> All { get; } =
    [
        new(Idle, 2, Breathing, Loops: true),
        new(Run, 0.62f, Running, Loops: true),
        new(TurnLeft, 0.32f, t => Swerving(t, -1)),
        new(TurnRight, 0.32f, t => Swerving(t, 1)),
        new(JumpUp, 0.45f, Leaping),
        new(JumpLoop, 0.6f, Falling, Loops: true),
        new(JumpDown, 0.25f, Landing),
        new(Roll, 0.85f, Rolling),
        new(Dead, 0.7f, Tumbling),
        new(Cheer, 0.6f, Cheering, Loops: true),
    ];

    private static float Wave(float t) => Maths.Sin(t * 360);

    /// <summary>From 0 up to 1 and back.</summary>
    private static float Hump(float t) => Maths.Sin(t * 180);

    private static Stance Breathing(float t) =>
        new() { Head = new(0, Wave(t) * 10, 0), Arms = new(0, 12, 10 + Wave(t) * 3) };

    /// <summary>
    /// The legs run half a cycle apart, and each arm swings in phase with the opposite leg. Knee
    /// bend stays between 6 and 110, so a knee never folds the wrong way. The absolute value gives
    /// two bounces a cycle, with Rise from -0.03 to 0.05.
    /// </summary>
    private static Stance Running(float t)
    {
        static Stance.Limb Leg(float t) => new(12 + Wave(t) * 48, 58 + Wave(t + 0.35f) * 52);
        static Stance.Limb Arm(float t) => new(Wave(t) * 55 - 5, 80, 18);
        return new()
        {
            Rise = MathF.Abs(Wave(t)) * 0.08f - 0.03f,
            Body = new(10, Wave(t) * 9, Wave(t) * 2),
            Head = new(-8, Wave(t) * -7, 0),
            LeftLeg = Leg(t),
            RightLeg = Leg(t + 0.5f),
            LeftArm = Arm(t + 0.5f),
            RightArm = Arm(t),
        };
    }

    /// <summary>
    /// Lays a lean over one running cycle. Hump is 0 at both ends, so the body starts and finishes
    /// upright but for its forward tilt; halfway, side 1 gives a Body of (10, 35, -22).
    /// </summary>
    private static Stance Swerving(float t, int side) =>
        Running(t) with
        {
            Rise = Hump(t) * 0.14f,
            Body = new(10, side * 35 * Hump(t), side * -22 * Hump(t)),
            Arms = new(0, 50, 18 + 45 * Hump(t)),
        };

    /// <summary>
    /// The factors 0.7 and 0.6 stop the humps before they return to zero, so the clip ends with
    /// limbs still lifted: the left thigh at about 61 degrees.
    /// </summary>
    private static Stance Leaping(float t) =>
        new()
        {
            Body = new(12 - 14 * t, 0, 0),
            Head = new(-14, 0, 0),
            LeftLeg = new(75 * Hump(t * 0.7f), 95 * Hump(t * 0.7f)),
            RightLeg = new(-25, 20 + 50 * t),
            Arms = new(10, 20, 30 + 110 * Hump(t * 0.6f)),
        };

    private static Stance Falling(float t) =>
        new()
        {
            Body = new(6, 0, Wave(t) * 3),
            LeftLeg = new(30 + Wave(t) * 16, 50, 8),
            RightLeg = new(10 - Wave(t) * 16, 50, 8),
            Arms = new(0, 20, 100 + Wave(t * 2) * 18),
        };

    private static Stance Landing(float t) =>
        new()
        {
            Rise = -0.14f * Hump(t),
            Body = new(20 * Hump(t), 0, 0),
            Legs = new(65 * Hump(t), 90 * Hump(t)),
            Arms = new(20, 40, 40),
        };

    private static Stance Rolling(float t)
    {
        // The factor makes tucking quick: it is full from about t = 0.09 to 0.91, and zero at both
        // ends.
        var tuck = Maths.Clamp01(Hump(t) * 3.5f);
        // Two whole turns, so the last key faces as the first did.
        var turn = 720 * t;
        return new()
        {
            // The ball's middle is at the chest, so the hips circle round it.
            Rise = (-0.02f - 0.2f * Maths.Cos(turn + 35)) * tuck,
            Body = new(turn, 0, 0),
            Head = new(60 * tuck, 0, 0),
            Legs = new(125 * tuck, 135 * tuck, 8),
            Arms = new(55 * tuck, 80, 14),
        };
    }

    /// <summary>Bumps down onto the seat of its shorts.</summary>
    private static Stance Tumbling(float t)
    {
        // The fall fills the first half and the rebound the second. Rise is -0.38 at t = 0.5,
        // -0.31 at 0.75 and -0.38 again at the end, where the puppet stays down.
        var fall = Maths.Clamp01(t * 2);
        var rebound = Hump(Maths.Clamp01(t * 2 - 1));
        return new()
        {
            Rise = -0.38f * fall * fall + 0.2f * Hump(fall) + 0.07f * rebound,
            Body = new(-30 * fall - 18 * rebound, 140 * t, 0),
            Head = new(-8 * fall, 0, 14 * t),
            Legs = new(60 * fall + 25 * rebound, 8, 22 * fall),
            Arms = new(-50 * t, 10, 30 + 90 * Hump(t)),
        };
    }

    private static Stance Cheering(float t) =>
        new()
        {
            Rise = 0.25f * Hump(t),
            Head = new(-12, 0, 0),
            Legs = new(20 * Hump(t), 60 * Hump(t), 10),
            Arms = new(0, 10, 125 + 20 * Hump(t)),
        };
}
