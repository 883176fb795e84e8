/*
 * Holds the table of levels and the helpers that work out their boxes. Ball and Truck each take
 * the few numbers that differ between levels and fill in the rest: water or pits, roads, start and
 * goal. Truck builds its roads with Road, which takes the height of the surface, and then passes
 * them to SceneryAlong to find places for scenery. The table is built once, when the class is
 * first used, and is read by position.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The levels, half of them a ball to roll into a cup, half a truck to bring over gaps to the flag.</summary>
public static class LineTrackLevels
{
    public const float RoadTop = -2;
    /// <summary>
    /// The height of the truck's centre at the start. Its wheels reach 0.8 lower in
    /// LineTrackLevelBuilder, and -1.2 - 0.8 = -2 is RoadTop, so the truck starts just touching the
    /// road.
    /// </summary>
    public const float TruckHeight = -1.2f;
    public const float FlagX = 14;

    /// <summary>Far enough that a truck past the flag drives on for minutes.</summary>
    private const float RunOut = 400;
    /// <summary>
    /// The middle of a strip 0.6 high, so the surface is at -4.4, below the lowest cup at -3.6.
    /// </summary>
    private const float WaterY = -4.7f;

    /// <summary>
    /// The order is the numbering: the level buttons, the level label and the builder use the
    /// position in this list, so inserting a level renumbers those after it.
    /// </summary>
    public static IReadOnlyList<LineTrackLevel> All { get; } =
    [
        Ball(
            new(-5.5f, 3),
            new(4.5f, -3.6f),
            [
                [new(-6.2f, 2.2f), new(3.4f, -2.6f)],
            ]
        ),
        Ball(
            new(5.5f, 3),
            new(-4.5f, -3.6f),
            [
                [new(6.2f, 2.2f), new(-3.4f, -2.6f)],
            ]
        ),
        Ball(
            new(-6, 3.2f),
            new(5.5f, -3.6f),
            [
                [new(-6.6f, 2.4f), new(-1.2f, 1.7f), new(1.2f, 1.5f), new(4.4f, -2.4f)],
            ],
            ground: [new(new(0, 0), new(2, 2.5f))]
        ),
        Ball(
            new(6, 3.4f),
            new(-4, -1),
            [
                [new(6.7f, 2.6f), new(-2.9f, 0.4f)],
            ],
            ground: [new(new(-4, -3.05f), new(3, 3.7f))]
        ),
        Ball(
            new(-6.5f, 3.6f),
            new(6, -1.5f),
            [
                [new(-7.1f, 2.8f), new(-2, 0.6f), new(4.8f, -0.8f)],
            ],
            ground: [new(new(6, -3.35f), new(3, 3.5f))]
        ),
        Ball(
            new(0, 3.6f),
            new(-6, -3.6f),
            [
                [new(1.2f, 2.4f), new(-0.6f, 2.2f)],
                [new(1.8f, 0.6f), new(-4.9f, -2.5f)],
            ],
            ground: [new(new(2.6f, 0.9f), new(0.3f, 3.6f))]
        ),
        Truck(
            gap: (0, 3.5f),
            landing: RoadTop,
            lines:
            [
                [new(-0.6f, -1.88f), new(4.1f, -1.88f)],
            ]
        ),
        Truck(
            gap: (0, 5),
            landing: RoadTop,
            lines:
            [
                [new(-0.6f, -1.88f), new(5.6f, -1.88f)],
            ]
        ),
        Truck(
            gap: (0, 4),
            landing: -0.6f,
            lines:
            [
                [new(-0.8f, -1.88f), new(4.5f, -0.5f)],
            ]
        ),
        Truck(
            gap: (0, 4),
            landing: -4,
            lines:
            [
                [new(-0.6f, -1.88f), new(4.6f, -3.85f)],
            ]
        ),
        Truck(
            gap: (0, 6),
            landing: RoadTop,
            lines:
            [
                [new(-0.6f, -1.88f), new(3, -2.3f), new(6.6f, -1.88f)],
            ],
            spikes: true
        ),
        Truck(
            gap: (0, 3),
            landing: RoadTop,
            lines:
            [
                [new(-0.6f, -1.88f), new(3.6f, -1.88f)],
                [new(9.4f, -1.88f), new(13.6f, -1.88f)],
            ],
            second: (10, 13)
        ),
    ];

    /// <summary>
    /// Without ground the level has only its water, which spans x from -9 to 9 and catches a ball
    /// that misses the cup.
    /// </summary>
    private static LineTrackLevel Ball(Vector2 start, Vector2 goal, Vector2[][] lines, TrackBox[]? ground = null) =>
        new()
        {
            Rider = TrackRider.Ball,
            Start = start,
            Goal = goal,
            Ground = ground ?? [],
            Dead = [new(new(0, WaterY), new(18, 0.6f))],
            Lines = lines,
        };

    /// <summary>A road to a gap, and beyond it a road at some height that runs on past the flag.</summary>
    private static LineTrackLevel Truck(
        (float From, float To) gap,
        float landing,
        Vector2[][] lines,
        bool spikes = false,
        (float From, float To)? second = null
    )
    {
        // The first road begins at -20, well behind the truck's start at -9, and is always at
        // RoadTop; only the roads beyond a gap use the landing height.
        List<TrackBox> ground = [Road(-20, gap.From, RoadTop)];
        // The pit reaches one unit under the road on each side: a gap from 0 to 5 gives a box
        // centred at 2.5 and 7 wide, from -1 to 6.
        List<TrackBox> dead = [new(new((gap.From + gap.To) / 2, -6.5f), new(gap.To - gap.From + 2, 1))];
        // With a second gap the far road is split in two, both parts at the landing height. For
        // gaps (0, 3) and (10, 13) the roads run from 3 to 10 and from 13 to 400.
        if (second is { } more)
        {
            ground.Add(Road(gap.To, more.From, landing));
            ground.Add(Road(more.To, RunOut, landing));
            dead.Add(new(new((more.From + more.To) / 2, -6.5f), new(more.To - more.From + 2, 1)));
        }
        else
            ground.Add(Road(gap.To, RunOut, landing));
        // A second gap moves the flag on by its far edge, so (10, 13) puts it at 14 + 13 = 27
        // instead of 14. Spikes lift each pit by 2, from -6.5 to -4.5, which is also what makes
        // the builder draw them as spikes.
        return new()
        {
            Rider = TrackRider.Vehicle,
            Start = new(-9, TruckHeight),
            Goal = new(FlagX + (second?.To ?? 0), landing),
            Ground = [.. ground],
            Dead = spikes ? [.. dead.Select(box => box with { Center = box.Center + new Vector2(0, 2) })] : [.. dead],
            Scenery = [.. SceneryAlong(ground)],
            Lines = lines,
        };
    }

    /// <summary>A tree or a house every few units, on whatever road lies there; none over a gap.</summary>
    private static IEnumerable<Vector2> SceneryAlong(List<TrackBox> roads)
    {
        // Tries x = -16, -10.5, -5 and so on up to 55.5, and keeps a place only if it is more than
        // one unit inside a road's ends. With a gap from 0 to 3.5, 0.5 is dropped and 6 is kept.
        // The size test rejects the default value that the search returns when no road matches.
        for (var x = -16f; x < 60; x += 5.5f)
            if (
                roads.FirstOrDefault(road => MathF.Abs(road.Center.X - x) < road.Size.X / 2 - 1) is { Size.X: > 0 } road
            )
                yield return new(x, road.Center.Y + road.Size.Y / 2);
    }

    /// <summary>
    /// Turns a surface height into a box 8 deep: from -20 to 0 with top -2 gives centre (-10, -6)
    /// and size (20, 8).
    /// </summary>
    private static TrackBox Road(float from, float to, float top) =>
        new(new((from + to) / 2, top - 4), new(to - from, 8));
}
