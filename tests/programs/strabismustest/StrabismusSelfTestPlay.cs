/*
 * Walks the strabismus self-test from hub to result in a flat or a headset scene: the left eye
 * reports no difficult hour, the right eye hour 5 and number 7. The waits in Run are timed so that
 * OnlyOneEyeSees looks while a sweep is under way, once for each eye.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.StrabismusTest;

public sealed class StrabismusSelfTestPlay : Play<StrabismusSelfTest>
{
    /// <summary>
    /// A timeout in seconds: 13 marks of 5 s take 65, and the prompts and a headset countdown come
    /// on top.
    /// </summary>
    private const float LongestSweep = 100;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.LogIn().GoToHub(Zone.Strabismus).TapTo(scene.IsVr ? "VR斜视自测" : "斜视自测", scene.Name);
        app.Tap("测左眼").Shot("guide").Tap("开始").Wait(2);
        if (scene.IsVr)
            app.Shot("put-on").Wait(8).Shot("countdown");
        app.Wait(25).Shot("direction");
        OnlyOneEyeSees(scene, isRight: false);
        app.WaitForText("坚持5秒困难的时间点", LongestSweep).Tap("都不困难");
        var retest = app.FindAll<PushButton>().Single(button => button.Text == "重新检测");
        Assert.Equal(new Color(0, 0, 0, 1), retest.Label.Color);
        app.Tap("Test right").Tap("开始");
        // The awaited text names the right eye, because the shorter one would match the left eye's
        // question too.
        app.WaitForText("右眼</color>坚持5秒困难的时间点", LongestSweep).Tap("Choice 5").Shot("hours");

        app.Tap("下一步").WaitForText("右眼程度检测").Tap("开始").Wait(50).Shot("degree");
        OnlyOneEyeSees(scene, isRight: true);
        app.WaitForText("方向5；程度--；", LongestSweep);
        // With the hour known but no number chosen, the way on stays shut until Choice 7.
        Assert.False(app.FindAll<PushButton>().Single(button => button.Text == "下一步").Interactable);
        app.Tap("Choice 7").Shot("numbers");
        Assert.True(app.Shows("方向5；程度7；") && app.Shows("暂无数据"));

        app.Tap("下一步").Shot("result");
        // The right eye comes first: hour 5 reads as 内斜 and number 7 as 轻度+. The left eye, without
        // a difficult hour, gives -1 and --.
        Assert.Equal(new("5", "7", "内斜", "轻度+", "-1", "-1", "--", "--"), app.Find<SelfTestRunner>().Config);
        app.TapTo("再测一次", scene.Name);
        Assert.Equal(EyeFinding.Untested, ProgramStores.Instance.SelfTest.Right.Time);
    }

    private static void OnlyOneEyeSees(SceneEntry scene, bool isRight)
    {
        if (!scene.IsVr)
            return;
        var drawing = new DrawList().Build().Passes.ToArray().Where(pass => pass.BatchCount > 0);
        // Fails when no pass draws anything as well as when both halves do.
        Assert.Equal(new(isRight ? 0.5f : 0, 0, 0.5f, 1), Assert.Single(drawing).Viewport);
        if (!DrawnE.HasWindow)
            return;
        var picture = ScreenCapture.Take();
        bool IsEmpty(bool right) =>
            Enumerable
                .Range(right ? picture.Width / 2 : 0, picture.Width / 2)
                .All(x => Enumerable.Range(0, picture.Height).All(y => picture.GetPixel(x, y).Luminance == 0));
        Assert.True(IsEmpty(!isRight) && !IsEmpty(isRight));
    }
}
