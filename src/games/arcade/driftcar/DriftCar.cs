using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Hold a side of the screen to drift round the circles on an endless track; a full lap adds fuel.</summary>
public sealed class DriftCar : IGame
{
    public const string SceneName = "DriftCar";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "漂移小车", DriftCarScene.Build)
            {
                PlaysMusic = true,
                Course = new(Cover: "racing-car", HowTo: "按住屏幕左边或右边转弯，绕着圆圈漂移一整圈就能加燃料"),
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(CoinBalance.CoinsCountKey),
            StoredKey.Exact(DistanceManager.MaxDistanceKey),
            StoredKey.Exact(UpgradeManager.AdditionalTankCapacityKey),
            StoredKey.Exact(UpgradeManager.TankLoseMultiplierKey),
            StoredKey.Exact(SkinsManager.CurrentSkinIndexKey),
            StoredKey.Exact(SkinsManager.UnlockedSkinsIndexesKey),
        ];
}
