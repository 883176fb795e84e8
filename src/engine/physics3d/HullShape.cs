using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumora.Engine;

/// <summary>A collider's piece in the 3D solver, whose bodies have their origin at the centre of mass.</summary>
internal sealed class HullShape : RigidBodyShape
{
    // The solver finds no depth in a flat hull.
    private const float LeastThickness = 0.01f;

    private readonly Vector3[] _points;
    private readonly float _radius;

    public HullShape(Collider collider, ConvexPiece piece, Bounds bounds)
    {
        (Collider, _points, Center) = (collider, piece.Points.ToArray(), Middle(piece.Points));
        Size = Vector3.Max(bounds.Size, new(LeastThickness));
        _radius = piece.Radius > 0 || Size == bounds.Size ? piece.Radius : LeastThickness / 2;
    }

    public Collider Collider { get; }
    public Vector3 Center { get; }
    public Vector3 Size { get; }

    /// <summary>The body's centre of mass in the space of the points.</summary>
    public Vector3 Shift { get; set; }
    public float Volume => Size.X * Size.Y * Size.Z * (IsBall ? MathF.PI / 6 : 1);

    /// <summary>Inertia per unit of mass about its own middle: exact for a ball or an upright box, else that of its bounds.</summary>
    public Vector3 Spread
    {
        get
        {
            var squares = Size * Size;
            return (new Vector3(squares.X + squares.Y + squares.Z) - squares) / (IsBall ? 20 : 12);
        }
    }

    private bool IsBall => _points.Length == 1;

    public static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    public static Vector3 Farthest(ConvexPiece piece, Vector3 direction)
    {
        var (farthest, most) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in piece.Points)
            if (Vector3.Dot(point, direction) is var reach && reach > most)
                (farthest, most) = (point, reach);
        return piece.Radius > 0 && direction.Length() is > 0 and var length
            ? farthest + direction * (piece.Radius / length)
            : farthest;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Farthest(new(_points, _radius), direction) - Shift;

    public override void GetCenter(out JVector point) => point = Center - Shift;
}
