namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>Change lanes and throw boomerangs at what comes: packs, food, monsters and walls, for red/blue glasses.</summary>
public sealed class LaneAttack : IGame
{
    public const string SceneName = "RedBlueLaneAttack";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝闯关打怪", LaneAttackScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "boomerang", HowTo: "上下换道躲开石墙，吃箱子拿飞镖，按攻击打怪兽"),
            },
        ];
}
