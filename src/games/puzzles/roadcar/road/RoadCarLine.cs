namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>One stroke of road: a line that is solid from its second point on.</summary>
public sealed class RoadCarLine(LineRenderer line, EdgeCollider2D edge) : Component
{
    /// <summary>A new point must lie further than this from the last.</summary>
    public const float Distance = 0.25f;

    private const float Width = 0.22f;
    private const float Grip = 1.5f;

    public IReadOnlyList<Vector2> Points => edge.Points;
    public LineRenderer Renderer => line;

    public static RoadCarLine Create(Color colour)
    {
        var stroke = new Node("Line");
        var line = stroke.Add(new LineRenderer(Width) { Color = colour, SortingOrder = RoadLayers.Road });
        return stroke.Add(
            new RoadCarLine(line, stroke.Add(new EdgeCollider2D { Radius = Width / 2, Friction = Grip }))
        );
    }

    public void UpdateLine(Vector2 mousePos)
    {
        if (Points.Count == 0 || Vector2.Distance(Points[^1], mousePos) > Distance)
            SetPoint(mousePos);
    }

    public void SetPoint(Vector2 point)
    {
        line.Add(point);
        edge.Add(point);
    }
}
