using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>Slide the net along the bottom to catch the falling insects and miss the rubbish, for red/blue glasses.</summary>
public sealed class InsectCatcher : IGame
{
    public const string SceneName = "RedBlueInsectCatcher";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝捉虫子", InsectCatcherScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "butterfly", HowTo: "按住左右拖，用网兜住虫子，别接垃圾"),
            },
        ];
}
