/*
 * Turns a progress value or a point into a result by plain arithmetic, with no state kept between
 * calls. Three of the easing curves clamp their share to 0 to 1 and let Toward do the blending,
 * while BounceLerp clamps its input instead so that its share may pass 1. Both nearest-point
 * methods get a unit direction from Direction, measure along it with Along, and walk that far from
 * the line's start. The closeness tests stand alone.
 */
namespace Lumora.Games.Runners.BoxTunnel;

public static partial class BoxTunnelUtils
{
    /// <summary>Interpolation curves, nearest points on lines and closeness tests.</summary>
    public static class MathUtils
    {
        private const float CoincidentDistance = 0.00001f;
        private const float BounceTurn = 6.28f;

        /// <summary>
        /// The share is 3v² − 2v³, slow at both ends: a value of 0.25 gives 0.15625, so going from
        /// 0 to 10 returns 1.5625. The clamp acts on the share, not on the value.
        /// </summary>
        public static float Hermite(float start, float end, float value) =>
            Toward(start, end, Math.Clamp(value * value * (3 - 2 * value), 0, 1));

        /// <summary>
        /// Starts fast and slows toward the end: half way through, the share is sin(π/4), about
        /// 0.71.
        /// </summary>
        public static float SineLerp(float start, float end, float value) =>
            Toward(start, end, Math.Clamp(MathF.Sin(value * MathF.PI / 2), 0, 1));

        /// <summary>
        /// Mirror of SineLerp, starting slowly and ending fast: half way through, the share is 1 −
        /// cos(π/4), about 0.29.
        /// </summary>
        public static float CosineLerp(float start, float end, float value) =>
            Toward(start, end, Math.Clamp(1 - MathF.Cos(value * MathF.PI / 2), 0, 1));

        /// <summary>Overshoots the end and settles back on it.</summary>
        public static float BounceLerp(float start, float end, float value)
        {
            // Clamped before use because a value above 1 would make 1 - v negative, and a negative
            // base with a fractional power gives NaN.
            var v = Math.Clamp(value, 0, 1);
            // At 0 the sine is 0 and at 1 the power is 0, so the share is exactly 0 and 1 at the
            // ends. Between them it can exceed 1: at 0.5 it is about 1.05.
            var share =
                (v + MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f))
                * (1 + 1.2f * (1 - v));
            return start + (end - start) * share;
        }

        public static float SmoothStep(float x, float min, float max)
        {
            // Needs min below max: equal bounds divide zero by zero and give NaN, and Math.Clamp
            // throws when min is the greater. With bounds 10 and 20, an x of 12.5 gives t = 0.25
            // and a result of 0.15625.
            var t = (Math.Clamp(x, min, max) - min) / (max - min);
            return 3 * t * t - 2 * t * t * t;
        }

        /// <summary>Unclamped, so a value past 1 or below 0 runs on beyond the ends.</summary>
        public static float Lerp(float start, float end, float value) => end * value + (1 - value) * start;

        /// <summary>
        /// Treats the line as endless: for a line from (0,0,0) to (10,0,0), the point (15,3,0)
        /// gives (15,0,0), whereas NearestPointStrict gives (10,0,0). Coinciding ends give
        /// lineStart.
        /// </summary>
        public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
        {
            var direction = Direction(lineStart, lineEnd);
            return lineStart + direction * Along(lineStart, direction, point);
        }

        /// <summary>As <see cref="NearestPoint"/>, kept between the two ends.</summary>
        public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
        {
            var direction = Direction(lineStart, lineEnd);
            var along = Along(lineStart, direction, point);
            // The direction has length 1, so the distance along it can be clamped directly against
            // the length of the line.
            return lineStart + direction * Math.Clamp(along, 0, Vector3.Distance(lineStart, lineEnd));
        }

        public static float Bounce(float x)
        {
            // Squaring makes the sine run faster as x grows, while the factor 1 - x lowers the
            // peaks to 0 at x = 1. At x = 0.5 the turn is 2.25 and the result about 0.5.
            var turn = (x + 1) * (x + 1);
            return MathF.Abs(MathF.Sin(BounceTurn * turn) * (1 - x));
        }

        /// <summary>
        /// The bound is exclusive, so a range of 0 is false even for equal values.
        /// </summary>
        public static bool Approx(float val, float about, float range) => MathF.Abs(val - about) < range;

        /// <summary>
        /// Compares squares to avoid a square root. Squaring also drops the sign of the range, so a
        /// negative one acts like its positive counterpart here, unlike in the float version.
        /// </summary>
        public static bool Approx(Vector3 val, Vector3 about, float range) =>
            Vector3.DistanceSquared(val, about) < range * range;

        /// <summary>Turns from one angle in degrees to another the short way round.</summary>
        public static float AngleLerp(float start, float end, float value) =>
            (end - start) switch
            {
                < -180 => start + (360 - start + end) * value,
                > 180 => start - (360 - end + start) * value,
                _ => start + (end - start) * value,
            };

        private static float Toward(float start, float end, float share) => start + (end - start) * share;

        /// <summary>
        /// Ends no more than CoincidentDistance apart yield a zero vector, which avoids normalizing
        /// a length near zero and makes Along return 0.
        /// </summary>
        private static Vector3 Direction(Vector3 from, Vector3 to) =>
            Vector3.Distance(from, to) <= CoincidentDistance ? Vector3.Zero : Vector3.Normalize(to - from);

        /// <summary>How far along the direction the point lies; nothing along no direction.</summary>
        private static float Along(Vector3 lineStart, Vector3 direction, Vector3 point)
        {
            var squared = Vector3.Dot(direction, direction);
            return squared == 0 ? 0 : Vector3.Dot(point - lineStart, direction) / squared;
        }
    }
}
