namespace Lumora.Games.Runners.LaneRunner;

/// <summary>
/// Keeps the road ahead of the runner. Every floor and item is made while loading, and from then on the rearmost floor
/// is cleared, laid out anew and moved to the front. Both are done a small step a frame.
/// </summary>
public sealed class RoadPatternSystem(
    IReadOnlyList<Func<RoadItem>> itemPref,
    Func<Node> floorPref,
    IReadOnlyList<SetItem> patternItem
) : Component
{
    public const int AmountFloorSpawn = 4;
    public const float NextPosFloor = 32;

    /// <summary>A passed floor keeps its items this long: a frame for each of its 8 roadside plots and its rows.</summary>
    private const int ClearingFrames = 8 + SetItem.Slots;

    /// <summary>Where whatever is out of play waits.</summary>
    public static readonly Vector3 PosStart = new(-100);

    private readonly List<Pool<RoadItem>> _pools = [];
    private readonly Queue<QueueFloor> _floors = new();
    private readonly FloorRecyclePoint _colSpawnCheck = new();
    private float _posFloorLast = NextPosFloor;

    public bool LoadingComplete { get; private set; }
    public float LoadingPercent { get; private set; }

    /// <summary>The size of each kind's pool: enough for its busiest pattern on every floor, and one more.</summary>
    public IReadOnlyList<int> AmountItemSpawn { get; private set; } = [];

    /// <summary>Rearmost first.</summary>
    public IReadOnlyCollection<QueueFloor> Floors => _floors;

    public Node? Player
    {
        set => _colSpawnCheck.Player = value;
    }

    /// <summary>Where the items out of play wait, switched off; an item is free only while it lies there.</summary>
    private Node _shelf = null!;

    protected override void OnStart()
    {
        _shelf = Node.AddChild("Parked").Hidden();
        Run(KeepRoad());
    }

    private IEnumerable<Wait> KeepRoad()
    {
        yield return Wait.For(CalAmountItem());
        yield return Wait.For(InitBuilding());
        yield return Wait.For(SetPosStarter());
        var waitCheckFloor = Wait.Until(() => _colSpawnCheck.IsCollision);
        while (true)
        {
            yield return waitCheckFloor;
            yield return Wait.For(SetPosFloor());
            yield return Wait.For(AddBuilding());
        }
    }

    private IEnumerable<Wait> CalAmountItem()
    {
        LoadingPercent = 1;
        var itemTypeMax = ConvertPatternToItemTypeSet().Select(counts => counts.Max()).ToList();
        LoadingPercent = 3;
        AmountItemSpawn = [.. itemTypeMax.Select(most => most * AmountFloorSpawn + 1)];
        yield return Wait.Frame;
        LoadingPercent = 5;
        yield return Wait.Frame;
    }

    /// <summary>For each kind, how often each pattern uses it.</summary>
    private IEnumerable<IEnumerable<int>> ConvertPatternToItemTypeSet() =>
        itemPref.Select((_, i) => patternItem.Select(pattern => pattern.CountOf(i + 1)));

    private IEnumerable<Wait> InitBuilding()
    {
        LoadingPercent = 30;
        for (var kind = 0; kind < itemPref.Count; kind++)
        {
            var pool = new Pool<RoadItem>(ItemOf(kind, AmountItemSpawn[kind]), _shelf) { SwitchesOn = false };
            _pools.Add(pool);
            for (var copy = 0; copy < AmountItemSpawn[kind]; copy++)
            {
                var item = Node.Build(ItemOf(kind, copy));
                pool.Keep(item);
                ReturnItem(item);
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
        LoadingPercent = 70;
        for (var floor = 0; floor < AmountFloorSpawn; floor++)
        {
            _floors.Enqueue(new(Node.Build(floorPref).Named($"Floor[{floor}]").At(PosStart)));
            yield return Wait.Frame;
        }
        LoadingPercent = 100;
        new Node("SpawnCheck").Add(_colSpawnCheck).At(PosStart);
    }

    private IEnumerable<Wait> SetPosStarter()
    {
        foreach (var floor in _floors)
        {
            AddBuildingToFloor(floor, Rng.Pick(patternItem));
            MoveToFront(floor);
            yield return Wait.Frame;
        }
        _colSpawnCheck.At(0, 0, 2 * NextPosFloor);
        yield return Wait.Seconds(1);
        LoadingComplete = true;
    }

    private IEnumerable<Wait> SetPosFloor()
    {
        _colSpawnCheck.Node.Position += Vector3.Forward * NextPosFloor;
        for (var frame = 0; frame < ClearingFrames; frame++)
            yield return Wait.Frame;
        while (_floors.Peek().GetItem.TryDequeue(out var item))
        {
            ReturnItem(item);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> AddBuilding()
    {
        var floor = _floors.Dequeue();
        var pattern = Rng.Pick(patternItem);
        yield return Wait.Frame;
        AddBuildingToFloor(floor, pattern);
        yield return Wait.Frame;
        MoveToFront(floor);
        _floors.Enqueue(floor);
    }

    /// <summary>Each slot of a kind gets a free item of that kind; a slot of no kind stays empty.</summary>
    private void AddBuildingToFloor(QueueFloor floor, SetItem pattern)
    {
        for (var column = 0; column < SetItem.Columns; column++)
        for (var slot = 0; slot < SetItem.Slots; slot++)
        {
            if (_pools.ElementAtOrDefault(pattern[column, slot].Kind - 1) is not { } pool)
                continue;
            var item = pool.Take(floor.FloorNode);
            item.Place(floor.FloorNode, pattern.PlaceOf(column, slot));
            floor.GetItem.Enqueue(item);
        }
    }

    private void MoveToFront(QueueFloor floor)
    {
        floor.FloorNode.At(0, 0, _posFloorLast);
        _posFloorLast += NextPosFloor;
    }

    /// <summary>The stock is made ahead to cover every floor, so the template makes more only past that.</summary>
    private Func<RoadItem> ItemOf(int kind, int copy) =>
        () =>
        {
            var item = itemPref[kind]().Named($"Item[{kind}][{copy}]");
            item.ItemID = kind + 1;
            return item;
        };

    private void ReturnItem(RoadItem item)
    {
        item.Reset();
        _pools[item.ItemID - 1].Return(item);
    }
}
