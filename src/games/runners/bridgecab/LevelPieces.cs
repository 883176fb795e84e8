namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Hands out the bridge heads and pieces, the platforms by colour and size, and the coins, reusing a hidden one before
/// it makes another; finish platforms are made anew, one a level. What is handed out is still switched off: the caller
/// places it first.
/// </summary>
internal sealed class LevelPieces : Component
{
    private readonly Pool<BridgeHeadController> _bridgeHeads;
    private readonly Pool<BridgeBodyController> _bridgeBodies;
    private readonly KeyedPool<(PlatformType Type, PlatformSize Size), PlatformController> _platforms;
    private readonly KeyedPool<ItemType, ItemController> _items;
    private readonly BridgeCabServicesManager _services;
    private readonly EffectManager _effects;

    public LevelPieces(BridgeCabServicesManager services, EffectManager effects)
    {
        (_services, _effects) = (services, effects);
        _bridgeHeads = Parked(() => BridgeHeadController.Create(Node, this));
        _bridgeBodies = Parked(() => BridgeBodyController.Create(Node));
        _platforms = new(kind => PlatformController.Create(Node, this, kind.Type, kind.Size, finish: false))
        {
            SwitchesOn = false,
        };
        _items = new(type => ItemController.Create(Node, this, type)) { SwitchesOn = false };
    }

    public BridgeCabInGameManager Manager { get; set; } = null!;
    public PlayerController Player { get; set; } = null!;
    public BridgeCabServicesManager Services => _services;
    public EffectManager Effects => _effects;

    public BridgeHeadController GetBridgeHeadController() => _bridgeHeads.Take();

    public BridgeBodyController GetBridgeBodyController() => _bridgeBodies.Take();

    public PlatformController GetPlatformController(PlatformType type, PlatformSize size) =>
        _platforms.Take((type, size));

    public PlatformController GetFinishPlatform(PlatformType type)
    {
        var finish = PlatformController.Create(Node, this, type, PlatformSize.Huge, finish: true);
        finish.Node.Active = false;
        return finish;
    }

    public ItemController GetItemController(ItemType type) => _items.Take(type);

    private static Pool<T> Parked<T>(Func<T> template)
        where T : IHasNode => new(template) { SwitchesOn = false };
}
