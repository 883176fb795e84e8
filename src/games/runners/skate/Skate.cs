/*
 * Registers the game's scenes, pairing each scene name with the method that builds it. The home
 * entry alone carries a course, whose how-to text the home screen reads back from the active
 * entry, and the loading scene is given the home's name.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>Ride a skateboard level by level down a five-lane road against the traffic: hold to curve right, let go for left.</summary>
public sealed class Skate : IGame
{
    public const string HomeScene = "H_S_Home";
    public const string LoadingScene = "H_S_Loading";
    public const string InGameScene = "H_S_Ingame";
    public const string CharacterScene = "H_S_Character";

    /// <summary>
    /// Claimed by prefix, so a new key in SkateKeys, or a skater's unlock key, is covered only if
    /// it starts the same way.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix("H_S_")];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, "滑板闯关", SkateHomeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("skateboard", "按住屏幕向右拐，松开向左拐，躲开汽车和路障，冲过终点线"),
            },
            new(
                LoadingScene,
                "滑板闯关加载",
                scene => Kits.LoadingScene.Build(scene, HomeScene, Backdrops.Town(), "滑板闯关", fillsFirst: true)
            )
            {
                Category = TrainingCategory.FineVision,
            },
            new(InGameScene, "滑板闯关关卡", SkateRunScene.Build) { Category = TrainingCategory.FineVision },
            new(CharacterScene, "滑板闯关角色", SkateCharacterScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
