namespace Lumora.Engine;

/// <summary>A line through points in its node's space; on a node at the origin, that is the world.</summary>
public sealed class LineRenderer(float width, params IEnumerable<Vector3> points) : RibbonRenderer(width)
{
    /// <summary>Change it freely; the next frame shows it.</summary>
    public List<Vector3> Points { get; } = [.. points];

    /// <summary>Takes the points as world positions wherever the node is.</summary>
    public bool InWorld { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    private protected override bool IsClosed => Closed;

    public void Add(Vector2 point) => Points.Add(point.WithZ(0));

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        foreach (var point in points)
            Add(point);
    }

    private protected override void TracePoints()
    {
        var count = Closed && Points.Count > 0 ? Points.Count + 1 : Points.Count;
        for (var i = 0; i < count; i++)
            Trace(InWorld ? Points[i % Points.Count] : Node.PointToWorld(Points[i % Points.Count]));
    }
}
