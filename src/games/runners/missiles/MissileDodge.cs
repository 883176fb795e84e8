/*
 * Declares the game through IGame: the exact keys under which it stores progress, and its three
 * scenes, each with the method that builds it. Only the gameplay scene carries a course entry and
 * the music flag; the upgrade and hangar scenes derive their titles from Title.
 */
namespace Lumora.Games.Runners.Missiles;

/// <summary>Steer a small plane with the stick while homing missiles chase it; lead them into each other and live long.</summary>
public sealed class MissileDodge : IGame
{
    public const string GameplayScene = "Missile_Dodge_Gameplay";
    internal const string Title = "导弹躲避";
    internal const string HowTo = "按住摇杆转弯，引着导弹互相撞上，吃金币升级飞机";

    /// <summary>
    /// The plane keys are built from the names in MissileDodgeArt.Planes, so a new plane is listed
    /// by itself, while renaming one changes the key made for it.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(MissileDodgeKit.Settings.CoinKey),
            StoredKey.Exact(MissileDodgeKit.Settings.BestKey),
            StoredKey.Exact(MissileDodgeKit.Settings.CharacterKey),
            StoredKey.Exact(UpgradeLevels.ShieldTimeLevelKey),
            StoredKey.Exact(UpgradeLevels.TurningSpeedLevelKey),
            .. MissileDodgeArt.Planes.Select(plane => StoredKey.Exact(MissileDodgeKit.Settings.KeyOf(plane.Name))),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(GameplayScene, Title, MissileDodgeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "rocket", HowTo: HowTo),
                PlaysMusic = true,
            },
            new(MissileDodgeUIManager.UpgradeScene, $"{Title}升级", MissileDodgeUpgradeScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
            new(MissileDodgeUIManager.CharacterScene, $"{Title}机库", MissileDodgeCharacterScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}
