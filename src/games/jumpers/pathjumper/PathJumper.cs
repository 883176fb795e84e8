/*
 * Registers the game as a single scene entry, which PathJumperScene.Build fills.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Hop left and right up a zig-zag path before it falls away.</summary>
public sealed class PathJumper : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new("VedoDiz", "云端跳跳", PathJumperScene.Build)
            {
                // Both menu lists go by position: PathPlayer.Wear takes a skin's index, and
                // PathJumperGame writes side values by index, from 0 for the score to 4 for the
                // next level.
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "rabbit", HowTo: "点左边向左跳，点右边向右跳，沿着小路一直往上爬"),
                Menu = new()
                {
                    Skins = [.. PathJumperArt.Players.Select(player => player.Name)],
                    SideLabels = ["得分", "钻石", "升级分数", "当前关卡", "下一关卡"],
                },
            },
        ];
}
