namespace Lumora.Engine;

/// <summary>The hull of some points, grown by a radius. Every collider is made of these.</summary>
internal readonly ref struct ConvexPiece(ReadOnlySpan<Vector3> points, float radius)
{
    public ReadOnlySpan<Vector3> Points { get; } = points;
    public float Radius { get; } = radius;

    public bool IsSameAs(ConvexPiece other) => Radius == other.Radius && Points.SequenceEqual(other.Points);
}
