namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A thick line through points, with round ends and joints.</summary>
public sealed class RoundedPolyline : Graphic
{
    private const float HalfTurn = 180;

    /// <summary>Half the line's width.</summary>
    public float Thickness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Triangles in each end and joint.</summary>
    public int LineRoundness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Call <see cref="LinePointsUpdated"/> after changing these.</summary>
    public List<Vector2> LinePoints { get; } = [];

    /// <summary>A point that repeats the one before it is left out.</summary>
    public void SetPoints(IEnumerable<Vector2> newPoints)
    {
        var points = newPoints.ToArray();
        LinePoints.Clear();
        LinePoints.AddRange(points.Where((point, i) => i == 0 || point != points[i - 1]));
        MarkDirty();
    }

    public void LinePointsUpdated() => MarkDirty();

    public void Populate(UiMesh mesh)
    {
        if (LinePoints.Count < 2)
            return;
        PopulateCircle(mesh, LinePoints[0], LinePoints[0] - LinePoints[1], HalfTurn);
        var before = Vector2.Zero;
        for (var i = 1; i < LinePoints.Count; i++)
        {
            var (from, to) = (LinePoints[i - 1], LinePoints[i]);
            if (from == to)
                continue;
            var direction = (to - from).Normalized;
            var left = direction.Perpendicular * Thickness;
            var first = mesh.AddVertex(from + left);
            mesh.AddVertex(to + left);
            mesh.AddVertex(to - left);
            mesh.AddVertex(from - left);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first + 2, first + 3, first);
            var turn = before == Vector2.Zero ? 0 : before.SignedAngleTo(direction);
            if (turn != 0)
                PopulateCircle(mesh, from, before - direction, turn);
            before = direction;
        }
        PopulateCircle(mesh, LinePoints[^1], LinePoints[^1] - LinePoints[^2], HalfTurn);
    }

    protected override void BuildMesh(UiMesh mesh) => Populate(mesh);

    /// <summary>A fan that spreads half the angle to each side of the direction.</summary>
    private void PopulateCircle(UiMesh mesh, Vector2 center, Vector2 direction, float angle)
    {
        var spoke = direction.Normalized.Rotated(angle / 2) * Thickness;
        for (var i = 0; i < LineRoundness; i++)
        {
            var first = mesh.AddVertex(center + spoke);
            spoke = spoke.Rotated(-angle / LineRoundness);
            mesh.AddTriangle(first, mesh.AddVertex(center + spoke), mesh.AddVertex(center));
        }
    }
}
