/*
 * Lists three scenes of one game, which share a builder and differ in scene name, title, glasses,
 * cover picture and instructions. Scenes holds those differences, and Entry adds the common
 * builder.
 */
using Lumora.Games.Arcade.Kits.Courses;

namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Bounce the ball off the paddle to break bricks; clear two levels against the clock, catching helpful pickups.</summary>
public sealed class BricksBreaker : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(
                BricksBreakerSkin.PlainScene,
                "打砖块",
                Glasses.None,
                "brick",
                "左右移动木板接住小球，打碎砖块，别接骷髅"
            ),
            Entry(
                BricksBreakerSkin.RedGreenScene,
                "红绿摘桃子",
                Glasses.RedGreen,
                "peach",
                "左右移动木板接住小球，打下桃子，别接骷髅"
            ),
            Entry(
                BricksBreakerSkin.RedBlueScene,
                "红蓝猫咪抓老鼠",
                Glasses.RedBlue,
                "rat",
                "左右移动木板接住毛线球，赶走老鼠，别接骷髅"
            ),
        ];

    /// <summary>
    /// Each scene passes through here, so a change to the builder or to the course call reaches all
    /// three.
    /// </summary>
    private static SceneEntry Entry(string name, string title, Glasses glasses, string cover, string howTo) =>
        ArcadeCourse.Entry(BricksBreakerScene.Build, name, title, glasses, cover, howTo);
}
