/*
 * Lists the three scenes of the block bridge game. All go through Entry and share
 * LineUpScene.Build, differing only in name, title, glasses, cover and hint.
 */
using Lumora.Games.Arcade.Kits.Courses;

namespace Lumora.Games.Arcade.LineUp;

/// <summary>Stop each sliding block level with the last, to lay a bridge of blocks out to the end block.</summary>
public sealed class LineUp : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(
                LineUpSkin.PlainScene,
                "积木搭桥",
                Glasses.None,
                "bridge-at-night",
                "积木上下滑动，按一下停住，和旁边一样高就能一直搭到终点"
            ),
            Entry(
                LineUpSkin.RedBlueScene,
                "红蓝建筑高手",
                Glasses.RedBlue,
                "building-construction",
                "石块上下滑动，按一下停住，和旁边一样高就能一直搭到终点"
            ),
            Entry(
                LineUpSkin.RedGreenScene,
                "红绿小鸟排排站",
                Glasses.RedGreen,
                "bird",
                "小鸟上下飞，按一下停住，和旁边一样高就能一直排到终点"
            ),
        ];

    /// <summary>
    /// LineUpArt.Sets matches a skin's key prefix against the two glasses scene names; a new scene
    /// gets the toy blocks unless it is added there.
    /// </summary>
    private static SceneEntry Entry(string name, string title, Glasses glasses, string cover, string howTo) =>
        ArcadeCourse.Entry(LineUpScene.Build, name, title, glasses, cover, howTo);
}
