using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>Fly a hover ship over a path of tiles above a void: slide round the traps, and gather coins.</summary>
public sealed class HoverPathRunner : IGame
{
    public const string SceneName = "HoverPathRunner";
    internal const string Title = "悬浮飞船";
    internal const string HowTo = "按住屏幕左边或右边，飞船就往那边飞；躲开机关，别掉下去";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. ShopKeys.Of(HoverShop.Settings, HoverShop.Ships.Select(ship => ship.Name)),
            StoredKey.Exact(HoverShipController.SpeedKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, HoverPathScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "flying-saucer", HowTo: HowTo) { Difficulty = 2 },
            },
        ];
}
