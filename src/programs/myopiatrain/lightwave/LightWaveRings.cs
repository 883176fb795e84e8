namespace Lumora.Programs.MyopiaTrain;

/// <summary>Where the circles of the light wave lie: on rings round an empty centre. Lengths are in canvas pixels.</summary>
public sealed record LightWaveRings
{
    private const int FewestOnARing = 6;

    public float CircleSize
    {
        get;
        init => field = MathF.Max(value, 5);
    } = 30;

    /// <summary>From one ring to the next.</summary>
    public float Spacing
    {
        get;
        init => field = MathF.Max(value, 10);
    } = 50;
    public float ExclusionRadius
    {
        get;
        init => field = MathF.Max(value, 0);
    } = 100;
    public int MinLayers
    {
        get;
        init => field = Math.Max(value, 1);
    } = 3;
    public int MaxLayers
    {
        get => Math.Max(field, MinLayers);
        init;
    } = 8;

    /// <summary>The least gap between two circles along a ring.</summary>
    public float Interval { get; init; } = 100;

    /// <summary>The circles that lie wholly inside the area, ring by ring from 1.</summary>
    public IEnumerable<(int Ring, Vector2 Position)> Fill(Rect area)
    {
        var maxScreenDistance = Vector2.Distance(area.Center, area.Max);
        var rings = Math.Clamp((int)MathF.Floor((maxScreenDistance - ExclusionRadius) / Spacing), MinLayers, MaxLayers);
        var inside = area.Grown(-CircleSize / 2);
        for (var ring = 1; ring <= rings; ring++)
        {
            var radius = ExclusionRadius + Spacing * ring;
            var count = Math.Max(FewestOnARing, (int)(MathF.Tau * radius / (CircleSize + Interval)));
            for (var i = 0; i < count; i++)
            {
                var position = CalculateCirclePosition(i * 360f / count, radius);
                if (inside.Contains(position))
                    yield return (ring, position);
            }
        }
    }

    private static Vector2 CalculateCirclePosition(float angle, float radius) => Vector2.FromAngle(angle) * radius;
}
