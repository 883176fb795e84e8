/*
 * Describes the game through IGame: the settings keys it stores, and one scene entry that is built
 * by RotorRescueScene.Build and carries the cover, help text and menu labels.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Hold to lift a rescue helicopter that fires by itself, pick up parachutists and coins, and bring down the bosses.</summary>
public sealed class RotorRescue : IGame
{
    public const string SceneName = "RotorRescue";

    /// <summary>
    /// Medals are listed by prefix because Victory appends the level number to the key, giving one
    /// key per level; the upgrade levels are single exact keys.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(RotorRescueKeys.ArmorLevel),
            StoredKey.Exact(RotorRescueKeys.PlayerGunLevel),
            StoredKey.Exact(RotorRescueKeys.DronesLevel),
            StoredKey.Prefix(RotorRescueKeys.RescueMedal),
            StoredKey.Prefix(RotorRescueKeys.KillAllEnemyMedal),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "直升机救援", RotorRescueScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "helicopter", HowTo: "按住屏幕直升机上升，松开就下降；它会自己开火，接住跳伞的人"),
                Menu = new()
                {
                    Levels = ["第 1 关", "第 2 关", "第 3 关", "第 4 关", "第 5 关", "第 6 关"],
                    Skins = ["男孩", "女孩"],
                    SideLabels = ["生命", "得分", "金币", "当前关卡", "下一关卡"],
                },
            },
        ];
}
