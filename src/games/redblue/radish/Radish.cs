using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Radish;

/// <summary>Tap the moles and carrots in nine holes, spare the rabbits and stop the bombs, for red/blue glasses.</summary>
public sealed class Radish : IGame
{
    public const string SceneName = "RedBlueRadish";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝拔萝卜", RadishScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "carrot", HowTo: "点地鼠和萝卜，别点小兔子，炸弹要快点"),
            },
        ];
}
