/*
 * Registers the tower game with the keys it stores and its one scene, which TowersScene.Build
 * fills.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>Drop sliding storeys onto each other until the tower stands.</summary>
public sealed class Towers : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(TowersScoreManager.HighScoreKey), StoredKey.Shared(TowersAudioManager.MuteKey)];

    /// <summary>
    /// The sound effects pass this name to Varied as well, so a rename reaches them too.
    /// </summary>
    public const string SceneName = "Towers3D";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "叠高塔", TowersScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("building-construction", "对准了点一下，把楼层叠起来"),
            },
        ];
}
