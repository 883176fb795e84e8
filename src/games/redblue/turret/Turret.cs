using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Turret;

/// <summary>Aim the turret with the pointer; it fires by itself at the monsters bouncing round the screen, for red/blue glasses.</summary>
public sealed class Turret : IGame
{
    public const string SceneName = "RedBlueTurret";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝炮台打怪", TurretScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "alien-monster", HowTo: "手指指向哪里，炮台就朝哪里自动开炮，打中乱飞的怪兽"),
            },
        ];
}
