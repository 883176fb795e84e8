namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>
/// The level layouts: where each item's move point circles, how wide and how fast. The points never stand still, so
/// the items, which chase them move after move, never stop.
/// </summary>
internal static class MovingFindLayouts
{
    public sealed record Orbit(Vector2 Centre, Vector2 Radius, float Seconds, float Phase);

    public static IReadOnlyList<(string Name, IReadOnlyList<Orbit> Orbits)> All { get; } =
    [
        ("八个图片", Ring(8, new(300, 230), new(120, 90), 9)),
        ("十个图片", Ring(10, new(380, 270), new(110, 80), 8)),
        ("十二个图片", [.. Ring(8, new(420, 290), new(90, 70), 7), .. Ring(4, new(150, 110), new(70, 70), 6)]),
    ];

    public static int MostItems => All.Max(layout => layout.Orbits.Count);

    /// <summary>Points round an ellipse, each circling its own place, the odd ones the other way round.</summary>
    private static Orbit[] Ring(int count, Vector2 ring, Vector2 radius, float seconds) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index =>
                {
                    var angle = MathF.Tau * index / count;
                    var centre = new Vector2(ring.X * MathF.Cos(angle), ring.Y * MathF.Sin(angle));
                    return new Orbit(centre, radius, index % 2 == 0 ? seconds : -seconds, angle);
                }),
        ];
}
