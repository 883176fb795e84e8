using Lumora.Games.Arcade.Kits.Courses;

namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>Glide after the finger to pick up keys, and slip past the chaser, the flying enemies and the gates of bars.</summary>
public sealed class FingerEscape : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(
                EscapeSkin.PlainScene,
                "指尖逃脱",
                Glasses.None,
                "mouse-face",
                "手指带着小老鼠走，捡钥匙，躲开猫咪和栏杆"
            ),
            Entry(
                EscapeSkin.RedBlueScene,
                "红蓝突出重围",
                Glasses.RedBlue,
                "rocket",
                "手指带着火箭飞，收集星星，躲开外星人和激光"
            ),
            Entry(
                EscapeSkin.RedGreenScene,
                "红绿逃离火海",
                Glasses.RedGreen,
                "fire",
                "手指带着小动物跑，收集水滴，躲开火焰"
            ),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses, string cover, string howTo) =>
        ArcadeCourse.Entry(FingerEscapeScene.Build, name, title, glasses, cover, howTo);
}
