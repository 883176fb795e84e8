using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector3 = System.Numerics.Vector3;

namespace Lumora.Engine;

/// <summary>
/// One collider's shapes in the 2D solver. Lines are single edges rather than the library's chain, which cannot grow
/// and shares scratch space between threads.
/// </summary>
internal sealed class FixtureSet(Body body, Collider collider)
{
    private const float LeastArea = 1e-6f;
    private const float LeastLength = 1e-3f;

    private readonly List<(Vector3[] Points, float Radius, int FirstFixture)> _pieces = [];
    private readonly List<Fixture> _fixtures = [];

    /// <summary>Replaces the pieces from the first that differs, so that a growing line keeps its contacts.</summary>
    public void Match(Figure figure)
    {
        if (!Resize(figure))
            Rebuild(figure);
        foreach (var fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (collider.Friction, collider.Bounce);
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    private void Rebuild(Figure figure)
    {
        var same = 0;
        while (
            same < _pieces.Count
            && same < figure.Count
            && figure[same].IsSameAs(new(_pieces[same].Points, _pieces[same].Radius))
        )
            same++;
        Truncate(same);
        for (var i = same; i < figure.Count; i++)
            Add(figure[i]);
    }

    /// <summary>
    /// A moving ball that only changes its size keeps its fixture, which would cost garbage to make again: a moving
    /// body's shapes are measured again at each step, and a changed one is woken first.
    /// </summary>
    private bool Resize(Figure figure)
    {
        if (body.BodyType != BodyType.Dynamic || figure.Count != 1 || _pieces.Count != 1 || _fixtures.Count != 1)
            return false;
        var piece = figure[0];
        var kept = _pieces[0];
        if (
            piece.Points.Length != 1
            || kept.Points.Length != 1
            || piece.Points[0] != kept.Points[0]
            || piece.Radius <= 0
            || _fixtures[0].Shape is not CircleShape circle
        )
            return false;
        circle.Radius = piece.Radius;
        _pieces[0] = kept with { Radius = piece.Radius };
        return true;
    }

    public void Truncate(int count)
    {
        if (count >= _pieces.Count)
            return;
        var first = _pieces[count].FirstFixture;
        for (var i = _fixtures.Count - 1; i >= first; i--)
            body.Remove(_fixtures[i]);
        _fixtures.RemoveRange(first, _fixtures.Count - first);
        _pieces.RemoveRange(count, _pieces.Count - count);
        if (_fixtures is [.., { Shape: EdgeShape last }])
            last.HasVertex3 = false;
    }

    private void Add(ConvexPiece piece)
    {
        var points = piece.Points;
        var continues = _pieces.Count > 0 && _pieces[^1].Points[^1] == points[0];
        _pieces.Add((points.ToArray(), piece.Radius, _fixtures.Count));
        if (points.Length > 2)
            AddPolygon(points);
        else if (piece.Radius > 0)
            AddRounded(points[0], points[^1], piece.Radius, continues);
        else if (Vector3.Distance(points[0], points[^1]) > LeastLength)
            AddEdge(new(points[0].ToSolver(), points[1].ToSolver()));
    }

    private void AddRounded(Vector3 start, Vector3 end, float radius, bool continues)
    {
        if (!continues && start != end)
            Add(new CircleShape(radius, 1) { Position = start.ToSolver() });
        Add(new CircleShape(radius, 1) { Position = end.ToSolver() });
        var side = (end - start).XY.Normalized.Perpendicular.WithZ(0) * radius;
        AddPolygon([start - side, end - side, end + side, start + side]);
    }

    private void AddPolygon(ReadOnlySpan<Vector3> corners)
    {
        if (MathF.Abs(PlaneGeometry.Area(corners)) < LeastArea)
            return;
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(corner.ToSolver());
        Add(new PolygonShape(vertices, 1));
    }

    private void AddEdge(EdgeShape edge)
    {
        // Edges that know their neighbours let things slide over the joins.
        if (_fixtures is [.., { Shape: EdgeShape last }])
        {
            (last.Vertex3, last.HasVertex3) = (edge.Vertex2, true);
            (edge.Vertex0, edge.HasVertex0) = (last.Vertex1, true);
        }
        Add(edge);
    }

    private void Add(Shape shape)
    {
        _fixtures.Add(new(shape) { Tag = collider });
        body.Add(_fixtures[^1]);
    }
}
