/*
 * Builds the tower's rings and holds the measures by which other pieces are placed. Ring and
 * RewardRing choose the glass parts and pass them to Build, which hangs colliders, meshes, marked
 * pieces and obstacle points under one node and hands them to a TowerRing. Headings are degrees
 * about the height axis: part i is centred on i times 30, with its top at height 0. Corners and
 * Sector follow the same outline, one for the collider and one for the mesh.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>
/// The ring models: twelve parts of thirty degrees, solid or glass, with the points where obstacles stand. Every ring
/// has glass at heading 0, which a ring set free turns to face the ball.
/// </summary>
internal static class TowerHopRings
{
    public const int Parts = 12;
    public const float PartDegrees = 360f / Parts;
    public const float Inner = 0.55f;
    public const float Outer = 1.75f;
    public const float Thickness = 0.12f;

    /// <summary>The ball's distance from the axis, where pieces, spikes and coins stand.</summary>
    public const float Path = 1.286f;

    /// <summary>
    /// Comes to 0.526, just inside the inner edge. The points face outwards, so 0.76 along a
    /// point's own z reaches the path.
    /// </summary>
    private const float PointRadius = Path - 0.76f;
    /// <summary>
    /// Cuts the 30 degrees of a part into steps of 7.5.
    /// </summary>
    private const int ArcSteps = 4;

    /// <summary>Glass parts of the ring models, by index; each has part 0.</summary>
    public static readonly int[][] Patterns =
    [
        [0, 1, 6],
        [0, 4, 5, 9],
        [0, 11, 3, 7],
        [0, 1, 2, 6, 7],
        [0, 3, 6, 9],
        [0, 5, 6],
    ];

    /// <summary>Which glass part of each model carries the marked piece.</summary>
    private static readonly int[] PieceAt = [6, 4, 7, 2, 6, 5];

    /// <summary>
    /// Every second part, so glass and solid alternate round the ring.
    /// </summary>
    public static readonly int[] RewardGlass = [0, 2, 4, 6, 8, 10];

    /// <summary>
    /// Shared by all rings, so a ring is coloured through the materials of its renderers, not
    /// through the mesh.
    /// </summary>
    private static readonly Mesh[] PartMeshes =
    [
        .. Enumerable.Range(0, Parts).Select(index => Sector(index, Color.White)),
    ];
    private static readonly Mesh Piece = new ModelBuilder().Cylinder(Vector3.Zero, 0.16f, 0.02f, Color.White).Build();
    private static readonly Mesh LockModel = new ModelBuilder()
        .Box(new(0, 0.12f, 0), new(0.22f, 0.18f, 0.08f), Color.Hex(0xFFD84A), bevel: 0.02f)
        .Torus(new(0, 0.23f, 0), 0.07f, 0.02f, Color.Hex(0xBDBDBD), turn: new(90, 0, 0))
        .Build();

    /// <summary>
    /// Heading 0 points along z and 90 along x: a heading of 90 with radius 1.286 gives (1.286, 0,
    /// 0).
    /// </summary>
    public static Vector3 AtHeading(float degrees, float radius, float y = 0)
    {
        var radians = degrees * MathF.PI / 180;
        return new(MathF.Sin(radians) * radius, y, MathF.Cos(radians) * radius);
    }

    /// <summary>
    /// Patterns and PieceAt are read with the same index, so a new pattern needs an entry in both.
    /// Pattern 1 has glass at 0, 4, 5 and 9 and its piece on part 4.
    /// </summary>
    public static Node Ring(int pattern, bool canLock, Material pieceLook) =>
        Build(Patterns[pattern], PieceAt[pattern], canLock, isReward: false, pieceLook);

    /// <summary>
    /// The -1 is not read, because a reward ring marks all its glass parts.
    /// </summary>
    public static Node RewardRing(Material pieceLook) =>
        Build(RewardGlass, -1, canLock: false, isReward: true, pieceLook);

    private static Node Build(int[] glass, int pieceAt, bool canLock, bool isReward, Material look)
    {
        var ring = new Node("Ring");
        var (solids, glasses) = (new List<MeshRenderer>(), new List<MeshRenderer>());
        for (var index = 0; index < Parts; index++)
        {
            var isGlass = glass.Contains(index);
            // Collider and renderer get separate nodes: when TowerRing.Clear lets the solid
            // segments fall, the colliders stay behind and are destroyed with the ring.
            var part = ring.AddChild(isGlass ? "HopPlatform" : "Platform1");
            part.Add(new ConvexCollider3D(Corners(index)));
            var renderer = ring.AddChild("Segment").Add(new MeshRenderer(PartMeshes[index], new Material()));
            (isGlass ? glasses : solids).Add(renderer);
        }
        // Only one of the lists is filled, the one that TowerRing.SetPieces picks by IsReward.
        var pieces = new List<Node>();
        var rewardPieces = new List<Node>();
        foreach (var index in isReward ? glass : [pieceAt])
        {
            var shown = ring.AddChild("Pian").At(AtHeading(index * PartDegrees, Path, 0.012f));
            shown.Add(new MeshRenderer(Piece, look));
            (isReward ? rewardPieces : pieces).Add(shown);
        }
        var spawnPoints = new List<Node>();
        var wallPoints = new List<Node>();
        for (var index = 0; index < Parts; index++)
        {
            var heading = index * PartDegrees;
            spawnPoints.Add(ring.AddChild("SpawnPoint").At(AtHeading(heading, PointRadius)).Turned(0, heading, 0));
            // Half a part further on, at the seam: index 0 gives 15 degrees, between parts 0 and
            // 1. The point stays on the axis, as the wall itself reaches outwards.
            wallPoints.Add(ring.AddChild("WallPoint").Turned(0, heading + PartDegrees / 2, 0));
        }
        // Takes the last glass part as listed, not the highest, so the order within a pattern
        // matters: [0, 11, 3, 7] puts the lock on part 7.
        var lockPoint = ring.AddChild("LockPoint").At(AtHeading(glass[^1] * PartDegrees, Path, 0.01f));
        ring.Add(
            new TowerRing(
                new(
                    canLock,
                    isReward,
                    lockPoint,
                    [.. wallPoints],
                    [.. pieces],
                    [.. rewardPieces],
                    [.. solids],
                    [.. glasses],
                    spawnPoints
                )
            )
        );
        return ring;
    }

    public static Node Padlock()
    {
        var padlock = new Node("Lock");
        padlock.AddChild("Model").Add(new MeshRenderer(LockModel, new Material()));
        return padlock;
    }

    /// <summary>The outline of one part, standing below height 0.</summary>
    private static Vector3[] Corners(int index)
    {
        // Index 0 runs from -15 to 15 degrees, index 1 from 15 to 45.
        var (from, to) = (index * PartDegrees - PartDegrees / 2, index * PartDegrees + PartDegrees / 2);
        List<Vector3> corners = [];
        foreach (var y in new[] { 0, -Thickness })
            for (var step = 0; step <= ArcSteps; step++)
            {
                // Without the cast, whole-number division would give 0 for all steps but the last.
                var heading = float.Lerp(from, to, (float)step / ArcSteps);
                corners.Add(AtHeading(heading, Outer, y));
                // The inner arc needs only its ends, since its middle points lie inside the convex
                // hull anyway. With five outer points that makes seven for each height.
                if (step is 0 or ArcSteps)
                    corners.Add(AtHeading(heading, Inner, y));
            }
        return [.. corners];
    }

    /// <summary>One part as a solid: top, bottom, the two arcs and the two ends.</summary>
    private static Mesh Sector(int index, Color colour)
    {
        var (from, to) = (index * PartDegrees - PartDegrees / 2, index * PartDegrees + PartDegrees / 2);
        var builder = new ModelBuilder();
        for (var step = 0; step < ArcSteps; step++)
        {
            var (a, b) = (
                float.Lerp(from, to, (float)step / ArcSteps),
                float.Lerp(from, to, (float)(step + 1) / ArcSteps)
            );
            var (innerA, innerB, outerA, outerB) = (
                AtHeading(a, Inner),
                AtHeading(b, Inner),
                AtHeading(a, Outer),
                AtHeading(b, Outer)
            );
            var down = new Vector3(0, -Thickness, 0);
            // Each step adds top, bottom, outer and inner faces, and the darker shades set the
            // sides off from the top.
            builder.Face([innerA, innerB, outerB, outerA], colour);
            builder.Face([outerA + down, outerB + down, innerB + down, innerA + down], colour.Darker(0.2f));
            builder.Face([outerA, outerB, outerB + down, outerA + down], colour.Darker(0.1f));
            builder.Face([innerB, innerA, innerA + down, innerB + down], colour.Darker(0.1f));
        }
        foreach (var (heading, flip) in new[] { (from, false), (to, true) })
        {
            var (inner, outer, down) = (
                AtHeading(heading, Inner),
                AtHeading(heading, Outer),
                new Vector3(0, -Thickness, 0)
            );
            builder.Face(
                flip ? [inner, outer, outer + down, inner + down] : [outer, inner, inner + down, outer + down],
                colour.Darker(0.15f)
            );
        }
        return builder.Build();
    }
}
