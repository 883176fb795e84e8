/*
 * Presents the game as a single scene, which LaneRunnerScene.Build fills, with its card, its
 * instructions and its stored key.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Run down three lanes of a tunnel: swerve, jump and roll, and gather coins.</summary>
public sealed class LaneRunner : IGame
{
    /// <summary>
    /// Shares the controller's constant, so the key listed here is the one that the controller
    /// reads.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact(LaneRunnerGameController.SelectPlayerKey)];

    public const string SceneName = "LaneRunner";
    internal const string Title = "隧道跑酷";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, LaneRunnerScene.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(Cover: "running-shoe", HowTo: "左右滑动换跑道，上滑跳跃，下滑翻滚，多捡金币")
                {
                    Difficulty = 2,
                },
            },
        ];
}
