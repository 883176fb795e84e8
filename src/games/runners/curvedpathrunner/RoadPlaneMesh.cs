namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>A plane of road: a slab one unit thick between four corners, built once and kept when the plane moves on.</summary>
public sealed class RoadPlaneMesh(MeshRenderer look, Func<RoadBuilder?> roadBuilder, Func<CurvedGameManager?> manager)
    : Component
{
    private static readonly Vector3 Normal = new(0, 0, -1);
    private static readonly int[] Triangles =
    [
        0,
        2,
        1,
        2,
        3,
        1,
        2,
        6,
        3,
        6,
        7,
        3,
        5,
        1,
        7,
        1,
        3,
        7,
        4,
        6,
        0,
        6,
        2,
        0,
        5,
        7,
        4,
        7,
        6,
        4,
        4,
        0,
        5,
        0,
        1,
        5,
    ];

    public void CreateMesh(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4)
    {
        Vector3[] corners = [p1, p2, p3, p4];
        var local = corners.Select(Node.PointToLocal).ToArray();
        var points = local.Concat(local.Select(point => point - Vector3.UnitY)).ToArray();
        var vertices = points.Select(point => new Vertex(point, Vector2.Zero, Color.White, Normal)).ToArray();
        look.Mesh = new Mesh(vertices, Triangles);
        // The slab's corners make a box: the cheapest convex shape that holds them exactly.
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Node.Add(new BoxCollider3D(high - low) { Offset = (low + high) / 2 });
    }

    protected override void OnCreate() => Node.Add(new VisibilityWatcher(look) { BecameInvisible = Passed });

    /// <summary>Left behind and out of sight: the plane goes to the far end of the road.</summary>
    private void Passed()
    {
        if (manager() is not { GameState: not Kits.GameState.GameOver } || roadBuilder() is not { } builder)
            return;
        if (Node.Position.Z < builder.Node.Position.Z)
            builder.ReUsePlane(Node);
    }
}
