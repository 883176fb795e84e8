/*
 * Moves its node along an endless chain of Catmull-Rom curves through random points. OnStart fills
 * four control points, and the node travels from the second to the third while the outer two shape
 * the bend. When a curve ends the points shift down by one, a new one is drawn and Measure sets
 * the next rate; sharing three points is what keeps the join smooth.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>A decoration that drifts along a smooth random curve at about <see cref="Speed"/> units a second.</summary>
/// <param name="extents">Half the size of the box it wanders in.</param>
public sealed class ColourRoutingCatmullWanderer(Vector2 centre, Vector2 extents) : Component
{
    /// <summary>
    /// Keeps the division in Measure finite when two neighbouring points coincide.
    /// </summary>
    private const float ShortestCurve = 0.001f;

    private readonly Vector3[] _points = new Vector3[4];
    private float _t;
    private float _currentCurveLength = 1;
    /// <summary>
    /// A rate, not a duration: the share of the curve covered each second. At speed 0.1 over a
    /// distance of 2 it is 0.05, so the curve takes 20 seconds.
    /// </summary>
    private float _travelingTime;

    public float Speed { get; init; } = 0.1f;
    public float TravelingTime => _travelingTime;

    /// <summary>
    /// Each coordinate stays within half of extents on either side of the centre, so an extents.X
    /// of 4 gives a span 4 wide.
    /// </summary>
    public Vector3 GetRandomPointInBounds() =>
        new(
            Rng.Range(centre.X - 0.5f * extents.X, centre.X + 0.5f * extents.X),
            Rng.Range(centre.Y - 0.5f * extents.Y, centre.Y + 0.5f * extents.Y),
            0
        );

    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f
        * (
            2 * p1
            + (p2 - p0) * t
            + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t)
            + (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t)
        );

    protected override void OnStart()
    {
        for (var i = 0; i < _points.Length; i++)
            _points[i] = GetRandomPointInBounds();
        // The first curve starts where the node already stands, so it does not jump.
        _points[1] = Node.Position;
        Measure();
    }

    protected override void OnUpdate()
    {
        if (_t + Time.DeltaTime * _travelingTime >= 1)
        {
            _t = 0;
            (_points[0], _points[1], _points[2]) = (_points[1], _points[2], _points[3]);
            _points[3] = GetRandomPointInBounds();
            Measure();
        }
        else
            _t += Time.DeltaTime * _travelingTime;
        Node.Position = GetCatmullRomPosition(_t, _points[0], _points[1], _points[2], _points[3])
            .WithZ(Node.Position.Z);
    }

    private void Measure()
    {
        _currentCurveLength = Vector3.Distance(_points[1], _points[2]);
        _travelingTime = Speed / MathF.Max(_currentCurveLength, ShortestCurve);
    }
}
