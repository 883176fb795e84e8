namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// One layout of a segment: its ID, what may follow it, and the pick-up it places on a side wall or the ceiling the
/// first time it is shown, at a spot that nothing else takes.
/// </summary>
public sealed class BoxTunnelObstacle(BoxTunnelObstacleRoot root) : Component
{
    private const int Tries = 12;
    private static readonly Vector3 FreeBox = new(4, 4, 4);

    public required int ID { get; init; }
    public float ExtraSpaceTime { get; init; }
    public bool UseSequence { get; init; }
    public IReadOnlyList<int> Sequence { get; init; } = [];
    public int Possibilities { get; init; } = 2;
    public bool ApplyRejects { get; init; }
    public IReadOnlyList<int> Rejects { get; init; } = [];

    public BoxTunnelObstacleRoot Root => root;
    public Node? CacheObject { get; private set; }

    /// <summary>Runs once, the first time the layout is shown.</summary>
    protected override void OnStart()
    {
        if (BoxTunnelKeys.StoredMode == BoxTunnelGameMode.PickUp)
            PlaceItem();
    }

    private void PlaceItem()
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var candidate = Candidate();
            if (Physics3D.OverlapBox(candidate, FreeBox) is not null)
                continue;
            CacheObject = root.Manager.UsePoolMethod ? root.Manager.GetItem() : Node.Build(root.ItemPrefab);
            CacheObject.Under(Node);
            CacheObject.Position = candidate;
            CacheObject.Active = true;
            return;
        }
    }

    private Vector3 Candidate()
    {
        var (h, v, z) = (root.HorizontalLimit, root.VerticalLimit, Node.Position.Z);
        return Rng.Range(0, 3) switch
        {
            0 => new(h.X, Rng.Range(v.X, v.Y), z),
            1 => new(h.Y, Rng.Range(v.X, v.Y), z),
            _ => new(Rng.Range(h.X, h.Y), v.Y, z),
        };
    }
}
