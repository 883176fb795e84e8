/*
 * Plays the myopia courses by kind of scene. Flat scenes are trained once to their end, VR scenes
 * are also restarted, and the Auto scenes are followed as one chain of four. PlayChain starts from
 * the menu of the first chain scene, and the hub test shares it.
 */
using Lumora.Server;

namespace Lumora.Programs.MyopiaTrain;

public sealed class MyopiaTrainPlay : Play<MyopiaTrain>
{
    // Two minutes of practice, and a second more.
    private const float PastTheEnd = 121;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("menu");
        // The name is tested before IsVr, so that a chain scene gets its own play whether or not
        // it counts as VR.
        if (scene.Name.EndsWith("Auto", StringComparison.Ordinal))
            PlayChain(app);
        else if (scene.IsVr)
            PlayVr(app, scene.Name);
        else
            PlayFlat(app, scene.Name);
    }

    private static void PlayFlat(TestApp app, string scene)
    {
        app.Tap("左眼").WaitForText("遮住右眼").Shot("instructions").Tap("开始训练").Wait(5.6f).Shot("practice");
        // These two are followed by the training clock alone, without the finish text and the
        // offer to train again.
        if (scene is "Adjust" or "Relaxation")
        {
            app.WaitUntil(() => !ShellController.Instance.Training.IsCounting, 180).Settle();
            return;
        }
        app.WaitForText(ProgramUi.Finished, PastTheEnd).Wait(0.3f).Shot("over");
        app.Tap("再练一次").WaitForText("今天练哪只眼睛");
    }

    private static void PlayVr(TestApp app, string scene)
    {
        // The scenes differ in the eye chosen, so that left, right and both are covered between
        // them.
        var (caption, eye) = scene switch
        {
            "AdjustVR" => ("左眼", TrainedEye.Left),
            "LightWaveVR" => ("双眼", TrainedEye.Both),
            _ => ("右眼", TrainedEye.Right),
        };
        app.Tap(caption).Tap("开始训练").Wait(1).Shot("introduction");
        app.WaitForText("马上开始", 15).Wait(4.5f).Shot("countdown").Wait(11).AssertSeenBy(eye).Shot("practice");
        app.WaitForText("当前课程即将再次开始", PastTheEnd).Step(2).Shot("over");

        app.Tap("是(5)").Wait(1).AssertSeenBy(eye);
        // One second after the restart the timer reads about 1, which shows that it began again
        // from zero.
        Assert.InRange(app.Find<MyopiaManager>().Timer, 0.5f, 1.5f);
        app.Tap("Home").WaitForText("今天练哪只眼睛");
    }

    internal static void PlayChain(TestApp app)
    {
        (string Scene, string Follows)[] links =
        [
            ("LightWaveVRAuto", "即将进入调节能力训练"),
            ("AdjustVRAuto", "即将进入扩视野运动"),
            ("BroadenHorizonsVRAuto", "即将进入翻转拍训练"),
            ("RelaxationVRAuto", "即将自动退出VR模式"),
        ];
        // The eye is chosen only here. The later scenes must start by themselves and still show to
        // the left eye.
        app.Tap("左眼").Tap("开始训练").WaitUntil(() => app.Find<MyopiaManager>().Timer > 0, 30);
        foreach (var (scene, follows) in links)
        {
            app.WaitForScene(scene).Wait(5.5f).AssertSeenBy(TrainedEye.Left).Shot("practice");
            app.WaitUntil(() => Scenes.Find<VRCountController>()!.OverPanel.Active, PastTheEnd);
            Assert.True(app.Shows($"本次训练已完成\n{follows}"));
            // 5.5 s after the panel opens its count has reached 0, but the scene must not have
            // changed yet.
            app.Wait(5.5f);
            Assert.Equal((scene, true), (app.Scene, app.Shows("是(0)")));
            Assert.Equal("0", app.Find<VRCountController>().TimeCountText);
        }
        app.WaitUntil(() => app.Scene != links[^1].Scene).Settle();

        Assert.Equal(0, Prefs.GetInt(TrainingSession.AutoChainKey));
        var record = Assert.Single(app.Server.Database.Run(TrainingRecords.All));
        // The four scenes make a single record, whose time must lie between 4 * 126 + 12 = 516 s
        // and 560 s.
        Assert.InRange(record.Seconds, 4 * 126 + 12, 560);
        Assert.True(record.Completed);
    }
}
