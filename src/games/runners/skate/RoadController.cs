namespace Lumora.Games.Runners.Skate;

/// <summary>
/// One segment of road: five lanes, and by chance a car, an obstacle, a row of coins, a magnet and a shield, each in a
/// lane of its own. It asks for the next segment and goes back to its pool 50 units behind the skater.
/// </summary>
internal sealed class RoadController(LevelPieces pieces, MeshRenderer meshRenderer) : Component
{
    public const float RecycleDistance = 50;
    public static readonly float[] LaneOffsets = [0, -5, -10, 5, 10];

    private readonly List<Vector3> _lanes = [];
    private readonly List<int> _used = [];

    public IReadOnlyList<Vector3> Lanes => _lanes;
    public MeshRenderer MeshRenderer => meshRenderer;

    /// <summary>Whether a chance comes up: a draw in [0, 1] that does not pass it.</summary>
    public static bool Happens(float chance) => Rng.Range(0f, 1f) <= chance;

    /// <summary>The distances of a row of coins from its first: 0, then 2 ahead, 2 behind, 4 ahead, 4 behind...</summary>
    public static IEnumerable<float> CoinOffsets(int amount)
    {
        for (var i = 0; i < amount; i++)
            yield return i == 0 ? 0 : (i + 1) / 2 * 2 * (i % 2 == 1 ? 1 : -1);
    }

    public void CreateGrounds()
    {
        var half = meshRenderer.Bounds.Extents.X;
        Place(pieces.GetLeftGroundController(), Node.Position - Vector3.UnitX * half);
        Place(pieces.GetRightGroundController(), Node.Position + Vector3.UnitX * half);
    }

    public void OnSetup(RoadParametersConfiguration config, bool isCreateObjects)
    {
        _lanes.Clear();
        _used.Clear();
        foreach (var offset in LaneOffsets)
            _lanes.Add(Node.Position + new Vector3(offset, 0, 0));
        if (!isCreateObjects)
            return;
        if (Happens(config.VehicleFrequency))
        {
            var vehicle = pieces.GetVehicleController();
            vehicle.Node.Position = FreeLane();
            vehicle.Node.LookAt(vehicle.Node.Position - Vector3.UnitZ);
            vehicle.Node.Active = true;
            vehicle.OnSetup(config.VehicleMovementSpeed);
        }
        if (Happens(config.ObstacleFrequency))
        {
            var lane = FreeLane();
            var obstacle = pieces.GetObstacleController();
            var reach = pieces.GetRoadSize().Z / 2 - obstacle.GetSize().Z / 2;
            obstacle.Node.Position = new(lane.X, lane.Y, Rng.Range(lane.Z - reach, lane.Z + reach));
            obstacle.Node.Active = true;
        }
        if (Happens(config.CoinItemFrequency) && config.CoinAmount >= 1)
        {
            var lane = FreeLane();
            foreach (var offset in CoinOffsets(config.CoinAmount))
                Place(pieces.GetCoinItemController(), lane + new Vector3(0, 0, offset));
        }
        if (Happens(config.MagnetItemFrequency))
            Place(pieces.GetMagnetItemController(), FreeLane());
        if (Happens(config.ShieldItemFrequency))
            Place(pieces.GetShieldItemController(), FreeLane());
    }

    protected override void OnUpdate()
    {
        if (pieces.Player is not { PlayerState: SkaterState.Living } player)
            return;
        if (Node.Position.Z > player.Node.Position.Z - RecycleDistance)
            return;
        pieces.Manager.CreateNextRoad(true);
        Node.Active = false;
    }

    private Vector3 FreeLane()
    {
        int lane;
        do lane = Rng.Range(0, LaneOffsets.Length);
        while (_used.Contains(lane));
        _used.Add(lane);
        return _lanes[lane];
    }

    private static void Place(Component thing, Vector3 at)
    {
        thing.Node.Position = at;
        thing.Node.Active = true;
    }
}
