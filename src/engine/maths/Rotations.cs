namespace Lumora.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z)
        {
            if (x != 0 || y != 0)
                return Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);
            // A turn in the plane, as most of a flat scene's are: the same quaternion, for one sine in place of three.
            var (sine, cosine) = MathF.SinCos(z * Maths.ToRadians / 2);
            return new(0, 0, sine, cosine);
        }

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction to the other.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, from.AngleTo(to));
        }

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (x, y, z, w) = ((double)q.X, (double)q.Y, (double)q.Z, (double)q.W);
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                // Straight up or down, yaw and roll are the same turn: all of it is reported as yaw.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new(sinPitch > 0 ? 90 : 270, Wrapped(2 * Math.Atan2(y, w)), 0);
                return new(
                    Wrapped(Math.Asin(sinPitch)),
                    Wrapped(Math.Atan2(2 * (x * z + w * y), w * w + z * z - x * x - y * y)),
                    Wrapped(Math.Atan2(2 * (x * y + w * z), w * w + y * y - x * x - z * z))
                );
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(q);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    private static float Wrapped(double radians)
    {
        // Rounding keeps a hair below zero from reading as 360.
        var degrees = Math.Round(radians * 180 / Math.PI, 4);
        return (float)((degrees + 720) % 360);
    }
}
