using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.CanJump;

/// <summary>Hold to charge, let go to leap from platform to platform, for red/blue glasses; coins buy new figures.</summary>
public sealed class CanJump : IGame
{
    public const string SceneName = "RedBlueCanJump";

    public IReadOnlyList<StoredKey> StoredKeys => [.. FlickerSettings.StoredKeys, .. CanJumpManager.Keys.StoredKeys];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝跳台子", CanJumpScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "frog", HowTo: "按住蓄力，松手就跳；吃罐子，别落在陷阱上"),
            },
        ];
}
