using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Basketball;

/// <summary>One-tap basketball for red/blue glasses: each tap throws the ball up towards the hoop at the edge.</summary>
public sealed class Basketball : IGame
{
    public const string SceneName = "RedBlueBasketball";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝投篮", BasketballScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "basketball", HowTo: "点一下屏幕，球就往上飞，把它投进篮筐"),
            },
        ];
}
