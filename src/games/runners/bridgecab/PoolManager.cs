namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Hands out the bridge heads and pieces, the platforms by colour and size, and the coins, reusing a hidden one before
/// it makes another; finish platforms are made anew, one a level.
/// </summary>
internal sealed class PoolManager(BridgeCabServicesManager services, EffectManager effects) : Component
{
    private readonly List<BridgeHeadController> _listBridgeHeadController = [];
    private readonly List<BridgeBodyController> _listBridgeBodyController = [];
    private readonly List<PlatformController> _listPlatformController = [];
    private readonly List<ItemController> _listItemController = [];

    public BridgeCabInGameManager Manager { get; set; } = null!;
    public PlayerController Player { get; set; } = null!;
    public BridgeCabServicesManager Services => services;
    public EffectManager Effects => effects;
    public IReadOnlyList<PlatformController> Platforms => _listPlatformController;
    public IReadOnlyList<ItemController> Items => _listItemController;

    public BridgeHeadController GetBridgeHeadController() =>
        Take(_listBridgeHeadController, _ => true, () => BridgeHeadController.Create(Node, this));

    public BridgeBodyController GetBridgeBodyController() =>
        Take(_listBridgeBodyController, _ => true, () => BridgeBodyController.Create(Node));

    public PlatformController GetPlatformController(PlatformType type, PlatformSize size) =>
        Take(
            _listPlatformController,
            platform => platform.PlatformType == type && platform.PlatformSize == size,
            () => PlatformController.Create(Node, this, type, size, finish: false)
        );

    public PlatformController GetFinishPlatform(PlatformType type)
    {
        var finish = PlatformController.Create(Node, this, type, PlatformSize.Huge, finish: true);
        finish.Node.Active = false;
        return finish;
    }

    public ItemController GetItemController(ItemType type) =>
        Take(_listItemController, item => item.ItemType == type, () => ItemController.Create(Node, this, type));

    private static T Take<T>(List<T> list, Func<T, bool> matches, Func<T> make)
        where T : Component
    {
        foreach (var item in list)
            if (!item.Node.Active && matches(item))
                return item;
        var made = Node.Build(make);
        made.Node.Active = false;
        list.Add(made);
        return made;
    }
}
