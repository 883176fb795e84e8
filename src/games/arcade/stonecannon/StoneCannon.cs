namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// Roll the cannon after the finger and hold to fire up at the bouncing stones, which split into smaller ones and throw
/// out coins for upgrades; a stone that lands on the cannon ends the game.
/// </summary>
public sealed class StoneCannon : IGame
{
    private const string HowTo = "按住屏幕开炮，左右移动大炮，别让石头砸到";

    public IReadOnlyList<StoredKey> StoredKeys => [.. StoneCannonData.Keys.Select(StoredKey.Exact)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(StoneCannonData.PlainScene, "石头大炮", StoneCannonScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "rock", HowTo: HowTo),
                Menu = new() { Skins = StoneCannonArt.SkinNames, SideLabels = ["得分", "金币"] },
            },
            new(StoneCannonData.VariantScene, "红绿石头大炮", StoneCannonScene.Build)
            {
                Glasses = Glasses.RedGreen,
                Category = Glasses.RedGreen.Category,
                PlaysMusic = true,
                Course = new(Cover: "rock", HowTo: HowTo),
                Menu = new()
                {
                    Levels = ["第1关", "第2关"],
                    Skins = StoneCannonArt.SkinNames,
                    Difficulties = GamePanels.Difficulties,
                    SideLabels = ["得分", "金币"],
                },
            },
        ];
}
