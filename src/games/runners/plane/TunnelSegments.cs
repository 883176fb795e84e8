using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

/// <summary>
/// The tunnel's templates. A segment reaches forward from its node. Angles round the wall count from the bottom, where
/// the plane starts, and rise to the right.
/// </summary>
internal static class TunnelSegments
{
    public const float Radius = 5;

    /// <summary>How far from the axis the plane flies.</summary>
    public const float FlightRadius = 3.4f;

    private const float Length = TunnelBuilder.SegmentLength;
    private const float PickUpRadius = 0.9f;
    private const float CoinScale = 1.15f;
    private const int CoinLanes = 3;
    private const int CoinsInLane = 3;

    /// <summary>
    /// Each leaves the bottom free, since the first segments are laid unturned, and has a gap within a short roll of
    /// every angle, since at top speed they come less than half a second apart.
    /// </summary>
    public static IReadOnlyList<Layout> Layouts { get; } =
    [
        new(TunnelArt.BlueWall, [(ObstacleKind.Barrier, 90), (ObstacleKind.Barrier, 270)]),
        new(TunnelArt.BlueWall, [(ObstacleKind.Crate, 60), (ObstacleKind.Crate, 180), (ObstacleKind.Crate, 300)]),
        new(TunnelArt.BlueWall, [(ObstacleKind.Cone, 45), (ObstacleKind.Cone, 180), (ObstacleKind.Cone, 315)]),
        new(TunnelArt.TealWall, [(ObstacleKind.Mine, 60), (ObstacleKind.Crate, 240)]),
        new(TunnelArt.TealWall, [(ObstacleKind.Barrier, 180), (ObstacleKind.Crate, 75), (ObstacleKind.Crate, 285)]),
        new(TunnelArt.IndigoWall, [(ObstacleKind.Mine, 120), (ObstacleKind.Mine, 300)]),
        new(TunnelArt.IndigoWall, [(ObstacleKind.Cone, 60), (ObstacleKind.Barrier, 150), (ObstacleKind.Crate, 270)]),
        new(TunnelArt.IndigoWall, [(ObstacleKind.Crate, 90), (ObstacleKind.Cone, 210), (ObstacleKind.Mine, 300)]),
    ];

    public static Node Empty(Mesh wall)
    {
        var segment = new Node("Segment");
        segment.Add(new TunnelTag(ItemType.Hole));
        // At the far end, so that the destroy box reaches it only when all of the segment is behind the camera.
        segment.Add(new BoxCollider3D(Vector3.One) { IsTrigger = true, Offset = new(0, 0, Length) });
        segment.Add(new MeshRenderer(wall));
        var lamps = segment.Add(new MeshRenderer(TunnelArt.Lamps, new Material { Lit = false }));
        segment.Add(new RandomColour(lamps.Material));
        return segment;
    }

    public static Node WithObstacles(Layout layout)
    {
        var segment = Empty(layout.Wall);
        foreach (var (kind, angle) in layout.Obstacles)
        {
            var type = kind.Hits is null ? ItemType.Obstacle : ItemType.Breakable;
            var obstacle = Item(segment, type, angle, Radius, Length / 2);
            obstacle.Add(new BoxCollider3D(kind.Size) { IsTrigger = true, Offset = new(0, kind.Size.Y / 2, 0) });
            var look = obstacle.Add(new MeshRenderer(kind.Mesh, kind.Color));
            if (kind.Hits is { } hits)
                obstacle.Add(new BreakableObstacle(look, hits));
        }
        return segment;
    }

    /// <summary>Straight lanes, which run on through the coin segments that follow.</summary>
    public static Node WithCoins()
    {
        var segment = Empty(TunnelArt.VioletWall);
        for (var lane = 0; lane < CoinLanes; lane++)
        for (var i = 0; i < CoinsInLane; i++)
        {
            var coin = Item(
                segment,
                ItemType.Coin,
                360f * lane / CoinLanes,
                FlightRadius,
                (i + 0.5f) * Length / CoinsInLane
            );
            MakePickUp(coin, Models.Coin(), CoinScale);
        }
        return segment;
    }

    public static Node WithAmmunition()
    {
        var segment = Empty(TunnelArt.VioletWall);
        MakePickUp(Item(segment, ItemType.AmmunitionBox, 0, FlightRadius, Length / 2), TunnelArt.AmmunitionBox, 1);
        return segment;
    }

    /// <summary>A node whose top points at the axis.</summary>
    private static Node Item(Node segment, ItemType type, float angle, float radius, float z)
    {
        var item = segment.AddChild($"{type}").At((Vector2.Down.Rotated(angle) * radius).WithZ(z)).Turned(angle);
        return item.Add(new TunnelTag(type)).Node;
    }

    private static void MakePickUp(Node item, Mesh mesh, float scale)
    {
        item.Add(new SphereCollider3D(PickUpRadius) { IsTrigger = true });
        var look = item.AddChild("Look").Scaled(scale).Turned(0, -40, 0).Add(new MeshRenderer(mesh));
        look.TweenTurn(new(0, 80, 0), 0.6f).Eased(Ease.InOutSine).PingPong();
    }

    internal sealed record Layout(Mesh Wall, IReadOnlyList<(ObstacleKind Kind, float Angle)> Obstacles);
}
