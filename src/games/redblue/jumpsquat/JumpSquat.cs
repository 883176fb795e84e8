using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>Jump over the low things and squat under the hanging ones, for red/blue glasses; coins buy new figures.</summary>
public sealed class JumpSquat : IGame
{
    public const string SceneName = "RedBlueJumpSquat";

    public IReadOnlyList<StoredKey> StoredKeys => [.. FlickerSettings.StoredKeys, .. JumpSquatManager.Keys.StoredKeys];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝跳跳蹲", JumpSquatScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "rabbit", HowTo: "矮的跳过去，挂着的蹲下躲开"),
            },
        ];
}
