namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Hands out the bridge heads and pieces, the platforms by colour and size, and the coins, reusing a hidden one before
/// it makes another; finish platforms are made anew, one a level.
/// </summary>
internal sealed class ZT_PoolManager(ZT_ServicesManager services, ZT_EffectManager effects) : Component
{
    private readonly List<ZT_BridgeHeadController> _listBridgeHeadController = [];
    private readonly List<ZT_BridgeBodyController> _listBridgeBodyController = [];
    private readonly List<ZT_PlatformController> _listPlatformController = [];
    private readonly List<ZT_ItemController> _listItemController = [];

    public ZT_IngameManager Manager { get; set; } = null!;
    public ZT_PlayerController Player { get; set; } = null!;
    public ZT_ServicesManager Services => services;
    public ZT_EffectManager Effects => effects;
    public IReadOnlyList<ZT_PlatformController> Platforms => _listPlatformController;
    public IReadOnlyList<ZT_ItemController> Items => _listItemController;

    public ZT_BridgeHeadController GetBridgeHeadController() =>
        Take(_listBridgeHeadController, _ => true, () => ZT_BridgeHeadController.Create(Node, this));

    public ZT_BridgeBodyController GetBridgeBodyController() =>
        Take(_listBridgeBodyController, _ => true, () => ZT_BridgeBodyController.Create(Node));

    public ZT_PlatformController GetPlatformController(ZT_PlatformType type, ZT_PlatformSize size) =>
        Take(
            _listPlatformController,
            platform => platform.PlatformType == type && platform.PlatformSize == size,
            () => ZT_PlatformController.Create(Node, this, type, size, finish: false)
        );

    public ZT_PlatformController GetFinishPlatform(ZT_PlatformType type)
    {
        var finish = ZT_PlatformController.Create(Node, this, type, ZT_PlatformSize.HUGE, finish: true);
        finish.Node.Active = false;
        return finish;
    }

    public ZT_ItemController GetItemController(ZT_ItemType type) =>
        Take(_listItemController, item => item.ItemType == type, () => ZT_ItemController.Create(Node, this, type));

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
