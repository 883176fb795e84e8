namespace Lumora.Engine;

/// <summary>An open line through points, solid from both sides. Repeat the first point to close it.</summary>
public sealed class EdgeCollider2D(params IEnumerable<Vector2> points) : Collider2D
{
    private List<Vector2> _points = [.. points];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = [.. value];
            Reshape();
        }
    }

    /// <summary>Half its thickness. Two lines without thickness pass through each other, so give a falling line some.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the line longer without disturbing what rests on it.</summary>
    public void Add(Vector2 point)
    {
        _points.Add(point);
        Reshape();
    }

    internal override void Describe(Figure figure)
    {
        var radius = Radius * MathF.Max(figure.Scale.X, figure.Scale.Y);
        for (var i = 1; i < _points.Count; i++)
            if (_points[i - 1] != _points[i])
                figure.Add([_points[i - 1].WithZ(0) + Middle, _points[i].WithZ(0) + Middle], radius);
    }
}
