namespace Lumora.Engine;

/// <summary>Directions and short forms for <see cref="Vector2"/>. Angles are degrees, anticlockwise from the right.</summary>
public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;

        public static Vector2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.WithZ(0).Normalized.XY;
        public Vector2 Perpendicular => new(-v.Y, v.X);
        public float Angle => MathF.Atan2(v.Y, v.X) * Maths.ToDegrees;

        public Vector2 WithX(float x) => v with { X = x };

        public Vector2 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        public Vector2 Rotated(float degrees) => v * Maths.Cos(degrees) + v.Perpendicular * Maths.Sin(degrees);

        public float SignedAngleTo(Vector2 other) => Maths.DeltaAngle(v.Angle, other.Angle);
    }
}
