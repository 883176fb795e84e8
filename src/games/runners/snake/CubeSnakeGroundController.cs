namespace Lumora.Games.Runners.Snake;

/// <summary>One tile of track with its marked places; recycled once the collider behind the snake has passed its end.</summary>
internal sealed class CubeSnakeGroundController(Action recycled) : Component
{
    /// <summary>Across the track, where a row of number blocks stands.</summary>
    public static readonly Vector3[] BlockPoints =
    [
        .. Enumerable.Range(-2, 5).Select(i => new Vector3(i * 2.4f, 0, 6.5f)),
    ];

    /// <summary>On the lanes, between the obstacles, so that a pickup can always be reached.</summary>
    public static readonly Vector3[] ItemPoints =
    [
        new(-4.8f, 0, -9.5f),
        new(0, 0, -9.5f),
        new(4.8f, 0, -9.5f),
        new(-2.4f, 0, -2.5f),
        new(2.4f, 0, -2.5f),
        new(-4.8f, 0, 3.5f),
        new(4.8f, 0, 3.5f),
    ];

    /// <summary>Two staggered rows on the lanes: four at most, so each row always leaves a way through.</summary>
    public static readonly Vector3[] ObstaclePoints =
    [
        new(-2.4f, 0, -6),
        new(2.4f, 0, -6),
        new(-4.8f, 0, 1),
        new(0, 0, 1),
        new(4.8f, 0, 1),
    ];

    private int _generation;

    public Vector3 GetLeftPos() => Node.Position + Vector3.Left * SnakeModels.GroundWidth / 2;

    public Vector3 GetRightPos() => Node.Position + Vector3.Right * SnakeModels.GroundWidth / 2;

    public void CreateObjects(
        CubeSnakeInGameManager manager,
        int bodyPartAdderNumber,
        int blockNumber,
        int obstacleNumber,
        int coinNumber,
        bool isCreateShield,
        bool isCreateMagnet
    ) =>
        Run(
            Placing(
                ++_generation,
                manager,
                bodyPartAdderNumber,
                blockNumber,
                obstacleNumber,
                coinNumber,
                isCreateShield,
                isCreateMagnet
            )
        );

    protected override void OnDisable() => _generation++;

    /// <summary>One placement a frame; each taken place is gone for the rest of the ground.</summary>
    private IEnumerable<Wait> Placing(
        int generation,
        CubeSnakeInGameManager manager,
        int adders,
        int blocks,
        int obstacles,
        int coins,
        bool shield,
        bool magnet
    )
    {
        var items = Places(ItemPoints);
        List<(List<Vector3> Places, Action<Vector3> Create)> order = [];
        for (var i = 0; i < adders; i++)
            order.Add((items, manager.CreateBodyPartAdder));
        for (var i = 0; i < coins; i++)
            order.Add((items, manager.CreateCoinItem));
        if (shield)
            order.Add((items, manager.CreateShieldItem));
        if (magnet)
            order.Add((items, manager.CreateMagnetItem));
        var blockPlaces = Places(BlockPoints);
        for (var i = 0; i < blocks; i++)
            order.Add((blockPlaces, manager.CreateBlock));
        var obstaclePlaces = Places(ObstaclePoints);
        for (var i = 0; i < obstacles; i++)
            order.Add((obstaclePlaces, manager.CreateObstacle));
        foreach (var (places, create) in order)
        {
            if (generation != _generation)
                yield break;
            if (places.Count == 0)
                continue;
            var index = Rng.Range(0, places.Count);
            create(places[index]);
            places.RemoveAt(index);
            yield return Wait.Frame;
        }
    }

    private List<Vector3> Places(Vector3[] points) => [.. points.Select(point => Node.Position + point)];

    protected override void OnCreate() =>
        Node.Get<Collider3D>()!.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Get<CubeSnakeRecycler>() is null || !Node.Active)
                return;
            Node.Active = false;
            recycled();
        };
}
