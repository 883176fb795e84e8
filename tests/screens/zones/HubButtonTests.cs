/*
 * Taps every button listed for a hub, first as a guest and then logged in, and compares the scene
 * reached and the return scene with the table. The guest round has to come first, because nothing
 * here logs the user out again.
 */
namespace Lumora.Screens.Zones;

public sealed class HubButtonTests
{
    // Each button is "caption scene", then "gate" if it needs a login and "return" if it sets the return scene.
    [Theory]
    [InlineData(
        Zone.Amblyopia,
        "拓展课程 AmblyopiaExpand; 经典课程 SutraClass gate; 训练记录 AmblyopiaRecord gate; 视力检测 VisualTest gate; "
            + "光栅设置 SetRaster; 护眼团队 SpecialTeam; 星愿市集 TaskAchievement; 爱眼排行 LoveEyeRank return; "
            + "视力档案 VisionArchive return; 我的 MineCenter gate"
    )]
    [InlineData(
        Zone.Astigmatism,
        "训练课程 Astigmatism; 训练记录 TrainRecord gate return; 散光自测 AstigmatismSelfTest gate; "
            + "视力档案 VisionArchive return; 护眼团队 SpecialTeam; 星愿市集 TaskAchievement; 我的 MineCenter gate"
    )]
    [InlineData(
        Zone.Myopia,
        "训练课程 Myopia; 训练记录 TrainRecord gate return; 疲劳检测 FatigueTest gate; 视力档案 VisionArchive return; "
            + "星愿市集 TaskAchievement; 自动VR训练 LightWaveVRAuto gate return"
    )]
    [InlineData(
        Zone.Strabismus,
        "训练记录 TrainRecord gate return; 斜视自测 StrabismusSelfTest gate; VR斜视自测 StrabismusSelfTestVR gate; "
            + "爱眼排行 LoveEyeRank return; 视力档案 VisionArchive return; 护眼团队 SpecialTeam; "
            + "星愿市集 TaskAchievement; 我的 MineCenter gate"
    )]
    [InlineData(
        Zone.Visual,
        "训练记录 TrainRecord gate return; 视力检测 VisualTest gate; 爱眼排行 LoveEyeRank return; "
            + "视力档案 VisionArchive return; 护眼团队 SpecialTeam; 星愿市集 TaskAchievement; 我的 MineCenter gate"
    )]
    public void Each_button_has_its_scene_login_gate_and_return_scene(Zone zone, string table)
    {
        // Splits on spaces, so a caption or scene name must not contain one; the words after the
        // first two are flags and may be absent.
        var buttons = table.Split("; ").Select(button => button.Split(' ')).ToList();
        var hub = ScreenNames.Hub(zone);
        using var app = TestCourses.Launch(null, new StandIns(buttons.Select(button => button[1]))).Arrive();

        foreach (var isGuest in new[] { true, false })
        {
            if (!isGuest)
                app.LogIn();
            foreach (var button in buttons)
            {
                // For `训练记录 TrainRecord gate return`, a guest lands on the login scene with no
                // return scene set, while a logged-in user reaches `TrainRecord` with the hub as
                // return scene.
                var isStopped = isGuest && button.Contains("gate");
                // Cleared before each tap, or a value left by the previous button could pass for
                // this one's.
                TrainedCourse.Current.ReturnScene = "";
                app.OpenDirectly(hub).TapTo(button[0], isStopped ? ScreenNames.Login : button[1]);
                Assert.Equal(button.Contains("return") && !isStopped ? hub : "", TrainedCourse.Current.ReturnScene);
            }
        }
        // Checked after both rounds: the myopia hub leaves a course with a time of 600, and in the
        // other hubs no course may be set, which gives null here.
        Assert.Equal(zone == Zone.Myopia ? 600 : null, ShellController.Instance.Training.Course?.CourseTime);
    }
}
