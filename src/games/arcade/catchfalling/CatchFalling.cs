using Lumora.Games.Arcade.Kits.Courses;

namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>Drag the catcher under the falling things: good ones score, eight missed or one bad one caught ends the game.</summary>
public sealed class CatchFalling : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry("CatchFalling", "接水果", Glasses.None, "basket", "按住左右拖动篮子，接住水果，别接炸弹"),
            Entry(
                "MagicalAdventurer",
                "红蓝魔法接宝石",
                Glasses.RedBlue,
                "crystal-ball",
                "按住左右拖动帽子，接住宝石，别接骷髅"
            ),
            Entry(
                "RescueOperation",
                "红绿救援行动",
                Glasses.RedGreen,
                "baby-chick",
                "按住左右拖动篮子，接住小动物，别接火苗"
            ),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses, string cover, string howTo) =>
        ArcadeCourse.Entry(CatchFallingScene.Build, name, title, glasses, cover, howTo);
}
