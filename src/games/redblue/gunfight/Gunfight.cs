/*
 * Describes the robot-shooting game as a single scene entry whose builder is GunfightScene.Build;
 * its stored keys are simply those of FlickerSettings, so a new setting of the game's own would
 * have to be added to that list.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>Steer the sight onto the wandering robots and fire, for red/blue glasses.</summary>
public sealed class Gunfight : IGame
{
    public const string SceneName = "RedBlueGunfight";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝打机器人", GunfightScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "robot", HowTo: "推摇杆把准星移到机器人身上，按开火"),
            },
        ];
}
