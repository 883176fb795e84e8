/*
 * Takes the eye test as a logged-in user from the hub, through profile, introduction video and
 * calibration to both eyes and the result card. It then opens the record list and compares the one
 * saved record with the answers given.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Fatigue;

public sealed class FatigueTestPlay : Play<FatigueTest>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.LogIn().GoToHub(Zone.Myopia).TapTo("疲劳检测", scene.Name);
        app.Tap("≥6岁").Tap("女孩").Tap("裸眼").Shot("profile");
        app.Tap("检测介绍").WaitUntil(() => app.Find<VideoPlayer>().Position > 5.5f, 30).Shot("video").Tap("Close");
        app.Tap("下一步").Tap("一样宽了").Tap("距离好了").Tap("开始检测").Answer("++").Shot("right-eye");
        app.WaitForText("继续测试左眼 1s").WaitForText("检测左眼", seconds: 1.1f);
        // The left eye starts at step 57, and 50 misses bring it to 7, where two right answers
        // settle it. The right eye missed nothing and keeps 57, as the saved record must show.
        app.Answer(new('-', 50)).Wait(0.4f).Shot("chart").Wait(0.3f).Answer("++").Settle().Shot("card");
        Assert.True(
            app.Shows("您左眼视力存在视疲劳，建议进行视力训练缓解视疲劳，并定期做医学检查。")
                && app.Shows("≥6岁")
                && app.Shows(Road.Phone)
        );

        app.Tap("检测记录").WaitForText("右眼裸眼").Wait(0.3f).Shot("records").Tap("详情").Wait(0.3f).Shot("details");
        Assert.Contains("6岁", app.Texts());
        var saved = Assert.Single(ProgramStores.Instance.Fatigue.MyopiaFatigueTestList);
        Assert.Equal(
            (6, 2, 2, 57, 7, "45", 57),
            (saved.Age, saved.Gender, saved.IsGlasses, saved.RightEye, saved.LeftEye, saved.TestCm, saved.StartNum)
        );
        app.Tap(Key.Escape).Tap(Key.Escape).TapTo("完成", Screens.ScreenNames.Hub(Zone.Myopia));
    }
}
