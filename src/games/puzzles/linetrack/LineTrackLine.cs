namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>A drawn line: its points, shown as a stroke, with an edge as thick as the stroke on the same points.</summary>
public sealed class LineTrackLine : Component
{
    private readonly List<Vector2> _points = [];
    private LineRenderer _renderer = null!;
    private EdgeCollider2D _collider = null!;
    private Body2D _body = null!;

    public IReadOnlyList<Vector2> Points => _points;
    public float PointZPosition { get; init; } = -3;
    public float PointMinOffset { get; init; } = 0.05f;
    public bool AutoSetColliderPoints { get; init; } = true;
    public float MaxPoints { get; init; } = float.PositiveInfinity;
    public float ColliderOffset { get; init; }
    public Body2D Body => _body;
    public EdgeCollider2D Collider => _collider;

    protected override void OnCreate()
    {
        _renderer = Node.Require<LineRenderer>();
        _collider = Node.Require<EdgeCollider2D>();
        _body = Node.Require<Body2D>();
        _collider.Radius = _renderer.Width * 0.5f + ColliderOffset;
    }

    public void AddPoint(Vector2 point)
    {
        if (_points.Contains(point))
            return;
        if (_points.Count >= 2 && Vector2.Distance(point, _points[^1]) < PointMinOffset)
            return;
        _points.Add(point);
        _renderer.Points.Add(point.WithZ(PointZPosition));
        // The edge grows by the same point, which leaves a truck already on it undisturbed.
        if (AutoSetColliderPoints)
            _collider.Add(point);
    }

    public void EnableCollider() => _collider.Enabled = true;

    public void SetRigidBodyType(BodyKind kind) => _body.Kind = kind;

    public void SimulateRigidBody() => _body.Enabled = true;

    public bool ReachedPointsLimit() => MaxPoints <= _points.Count;
}
