namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Hands out the bridge heads and pieces, the platforms by colour and size, and the coins, reusing a hidden one before
/// it makes another; finish platforms are made anew, one a level. What is handed out is still switched off: the caller
/// places it first.
/// </summary>
internal sealed class PoolManager : Component
{
    private readonly Pool<BridgeHeadController> _bridgeHeads;
    private readonly Pool<BridgeBodyController> _bridgeBodies;
    private readonly Dictionary<(PlatformType, PlatformSize), Pool<PlatformController>> _platforms = [];
    private readonly Dictionary<ItemType, Pool<ItemController>> _items = [];
    private readonly BridgeCabServicesManager _services;
    private readonly EffectManager _effects;

    public PoolManager(BridgeCabServicesManager services, EffectManager effects)
    {
        (_services, _effects) = (services, effects);
        _bridgeHeads = Parked(() => BridgeHeadController.Create(Node, this));
        _bridgeBodies = Parked(() => BridgeBodyController.Create(Node));
    }

    public BridgeCabInGameManager Manager { get; set; } = null!;
    public PlayerController Player { get; set; } = null!;
    public BridgeCabServicesManager Services => _services;
    public EffectManager Effects => _effects;

    public BridgeHeadController GetBridgeHeadController() => _bridgeHeads.Take();

    public BridgeBodyController GetBridgeBodyController() => _bridgeBodies.Take();

    public PlatformController GetPlatformController(PlatformType type, PlatformSize size) =>
        Take(_platforms, (type, size), () => PlatformController.Create(Node, this, type, size, finish: false));

    public PlatformController GetFinishPlatform(PlatformType type)
    {
        var finish = PlatformController.Create(Node, this, type, PlatformSize.Huge, finish: true);
        finish.Node.Active = false;
        return finish;
    }

    public ItemController GetItemController(ItemType type) =>
        Take(_items, type, () => ItemController.Create(Node, this, type));

    private static Pool<T> Parked<T>(Func<T> template)
        where T : IHasNode => new(template) { SwitchesOn = false };

    /// <summary>An idle one of the kind, or a new one from the template.</summary>
    private static T Take<TKind, T>(Dictionary<TKind, Pool<T>> pools, TKind kind, Func<T> template)
        where TKind : notnull
        where T : IHasNode
    {
        if (!pools.TryGetValue(kind, out var pool))
            pools[kind] = pool = Parked(template);
        return pool.Take();
    }
}
