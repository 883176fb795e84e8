using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>Slide the basket to catch gifts and shields and keep the rocks out; bombs drive the monster away, for red/blue glasses.</summary>
public sealed class GiftShield : IGame
{
    public const string SceneName = "RedBlueGiftShield";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝接礼物打怪兽", GiftShieldScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(
                    Cover: "wrapped-gift",
                    HowTo: "按住左右拖动篮子接礼物，盾牌挡一块石头，怪兽来了接炸弹赶走它"
                ),
            },
        ];
}
