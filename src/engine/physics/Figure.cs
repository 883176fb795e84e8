using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>A shape as convex pieces around an origin. Refilled in place, so that moving colliders allocate nothing.</summary>
/// <param name="flat">Whether it lies in the plane z = 0.</param>
internal sealed class Figure(bool flat)
{
    private readonly List<Vector3> _points = [];
    private readonly List<(int Start, int Count, float Radius, Bounds Bounds)> _pieces = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;

    public int Count => _pieces.Count;
    public Bounds Bounds { get; private set; }

    /// <summary>How much the transform stretches each axis.</summary>
    public Vector3 Scale { get; private set; }

    public ConvexPiece this[int index] =>
        new(
            CollectionsMarshal.AsSpan(_points).Slice(_pieces[index].Start, _pieces[index].Count),
            _pieces[index].Radius
        );

    public Bounds BoundsOf(int index) => _pieces[index].Bounds;

    /// <summary>Empties the figure; the points added from now on are transformed.</summary>
    public Figure Begin(in Matrix4x4 transform)
    {
        _transform = transform;
        _points.Clear();
        _pieces.Clear();
        Bounds = default;
        Scale = new(
            Vector3.TransformNormal(Vector3.UnitX, transform).Length(),
            Vector3.TransformNormal(Vector3.UnitY, transform).Length(),
            Vector3.TransformNormal(Vector3.UnitZ, transform).Length()
        );
        return this;
    }

    /// <summary>Adds a piece, unless it is scaled to nothing. The radius is taken as it is.</summary>
    public Figure Add(ReadOnlySpan<Vector3> points, float radius = 0)
    {
        if (points.IsEmpty || Scale.XY == Vector2.Zero)
            return this;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var local in points)
        {
            var point = Vector3.Transform(local, _transform);
            if (flat)
                point.Z = 0;
            _points.Add(point);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var rim = new Vector3(radius, radius, flat ? 0 : radius);
        var bounds = Bounds.Between(min - rim, max + rim);
        Bounds = Count == 0 ? bounds : Bounds.Including(bounds);
        _pieces.Add((_points.Count - points.Length, points.Length, radius, bounds));
        return this;
    }

    public Figure AddBox(Vector3 center, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        if (flat)
            return Add([center - x - y, center + x - y, center + x + y, center - x + y]);
        var (near, far) = (center - z, center + z);
        return Add([
            near - x - y,
            near + x - y,
            near + x + y,
            near - x + y,
            far - x - y,
            far + x - y,
            far + x + y,
            far - x + y,
        ]);
    }

    /// <summary>Adds a capsule that stays round under any scale; the length includes both caps.</summary>
    public Figure AddCapsule(Vector3 center, Vector3 axis, float radius, float length)
    {
        var across = Scale * (Vector3.One - Vector3.Abs(axis));
        var scaledRadius = radius * MathF.Max(MathF.Max(across.X, across.Y), flat ? 0 : across.Z);
        var stretch = (Scale * axis).Length();
        var half = stretch > 0 ? length / 2 - scaledRadius / stretch : 0;
        return half > 1e-4f
            ? Add([center - axis * half, center + axis * half], scaledRadius)
            : Add([center], scaledRadius);
    }
}
