namespace Lumora.Games.Match.ColourRouting;

/// <summary>A decoration that drifts along a smooth random curve at about <see cref="Speed"/> units a second.</summary>
/// <param name="extents">Half the size of the box it wanders in.</param>
public sealed class ColourRoutingCatmullWanderer(Vector2 centre, Vector2 extents) : Component
{
    private const float ShortestCurve = 0.001f;

    private readonly Vector3[] points = new Vector3[4];
    private float t;
    private float currentCurveLength = 1;
    private float travelingTime;

    public float Speed { get; init; } = 0.1f;
    public float TravelingTime => travelingTime;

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
        for (var i = 0; i < points.Length; i++)
            points[i] = GetRandomPointInBounds();
        points[1] = Node.Position;
        Measure();
    }

    protected override void OnUpdate()
    {
        if (t + Time.DeltaTime * travelingTime >= 1)
        {
            t = 0;
            (points[0], points[1], points[2]) = (points[1], points[2], points[3]);
            points[3] = GetRandomPointInBounds();
            Measure();
        }
        else
            t += Time.DeltaTime * travelingTime;
        Node.Position = GetCatmullRomPosition(t, points[0], points[1], points[2], points[3]).WithZ(Node.Position.Z);
    }

    private void Measure()
    {
        currentCurveLength = Vector3.Distance(points[1], points[2]);
        travelingTime = Speed / MathF.Max(currentCurveLength, ShortestCurve);
    }
}
