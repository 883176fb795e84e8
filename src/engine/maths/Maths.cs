/*
 * Provides stateless helpers for clamping, blending, wrapping, angles and gradual movement. Blends
 * clamp their share through Clamp01, and the angle helpers build on Repeat by way of DeltaAngle.
 * The stepping methods are meant to be called again with their last result; SmoothDamp also needs
 * its velocity handed back unchanged.
 */
namespace Lumora.Engine;

/// <summary>Number helpers for game rules. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed limits are no error.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>
    /// The lower limit is tested first, so 5 between crossed limits 10 and 0 gives 10.
    /// </summary>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Rounds down, so -0.5 gives -1 where a plain cast would give 0.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>
    /// The tolerance scales with the larger value, so zero is approximately equal to nothing but
    /// zero.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary><paramref name="t"/> is clamped to 0..1; <c>float.Lerp</c> is the form that overshoots.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <summary>Turns one direction into the other while the length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        // A zero vector has no direction to turn from or to, so the blend is a straight line.
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Lerp(a, b, t);
        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t);
        return turn.Rotate(a.Normalized) * Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>
    /// The limits may run downwards: 2.5 between 10 and 0 gives 0.75. Equal limits give 0 instead
    /// of dividing by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        // Clamping must come before the polynomial: t = 2 would give 4 * -1 = -4, which Lerp would
        // turn into a instead of b.
        t = Clamp01(t);
        return Lerp(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Rises to length and falls back over twice the length: for length 3, a value of 4 gives 3 -
    /// |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10, -340 wraps to 20; from 10 to 350, 340 becomes -20. An exact half turn
        // stays +180.
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// The result is not wrapped: from 350 to 10 it ends at 370.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        MoveTowards(from.WithZ(0), to.WithZ(0), maxStep).XY;

    /// <summary>
    /// Returning the target within reach prevents overshoot, and spares equal points the
    /// normalizing of a zero vector.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        // The step becomes a share of the whole angle: 30 of 90 degrees is a third. Equal
        // rotations return before the division.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>One step of a critically damped spring that gets there in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        // The floor keeps a smoothTime of zero from dividing by zero.
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = from - to;
        var drift = (velocity + stiffness * offset) * deltaTime;
        // This is the spring's exact solution for a resting target, not an approximation by small
        // steps, so long frames stay stable. From 0 to 1 at rest, with smoothTime 1 and deltaTime
        // 0.5, offset and drift are both -1 and decay is 0.368, so the result is about 0.264.
        var next = (offset + drift) * decay;
        // A negative product means the step went past the target, so it stops there with no
        // velocity left.
        var overshoots = Vector3.Dot(offset, next) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshoots ? to : to + next;
    }

    /// <summary>
    /// Runs the vector form along X, so both share one formula.
    /// </summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref speed, smoothTime, deltaTime);
        velocity = speed.X;
        return next.X;
    }
}
