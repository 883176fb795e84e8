/*
 * Plays each afterimage course, flat or VR. Relaxation scenes branch off to Relax, which watches
 * their videos; the others run to the finish and must then start again without passing through the
 * menu. Flat scenes are led by taps, while VR ones start and restart by themselves.
 */
namespace Lumora.Programs.Afterimage;

public sealed class AfterimagePlay : Play<Afterimage>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name);
        if (scene.Name.StartsWith(Afterimage.Relaxation, StringComparison.Ordinal))
        {
            Relax(app, scene);
            return;
        }
        if (!scene.IsVr)
            app.Step(2).Shot("menu").Tap("下一步").Settle().Shot("instructions").Tap("开始训练");
        app.Settle().Wait(1).Shot("light");
        if (scene.IsVr)
            app.AssertSeenBy(TrainedEye.Both);
        else
            app.Tap("Settings").Wait(0.3f).Shot("settings").Tap("继续");
        if (scene.Name == Afterimage.Special)
            app.WaitForText("2号是什么", 30).Shot("dark");

        app.WaitForText(ProgramUi.Finished, 135).Step(2).Shot("over");
        if (!scene.IsVr)
            app.Tap("再练一次");
        // Flat scenes restart by the tap above; VR ones are given 5 seconds to do so unaided.
        app.WaitUntil(() => !app.Shows(ProgramUi.Finished), 5).Settle().Wait(1);
        Assert.False(app.Shows("下一步"));
    }

    private static void Relax(TestApp app, SceneEntry scene)
    {
        if (scene.IsVr)
        {
            Watch(app).Shot("video").AssertSeenBy(TrainedEye.Both).Wait(1);
            return;
        }
        app.Step(2).Shot("menu");
        foreach (var (number, video) in ((string[])["海底世界", "气球漩涡", "璀璨星空"]).Index())
        {
            Watch(app.Choose("画面", video).Tap("开始训练")).Shot($"video{number}").Wait(0.5f);
            // The menu must be back before the next picture can be chosen.
            app.Tap("Settings").Tap("菜单").WaitForText("开始训练");
        }
    }

    /// <summary>
    /// A position past 1 shows that the video really plays and is not just loaded.
    /// </summary>
    private static TestApp Watch(TestApp app) => app.Settle().WaitUntil(() => app.Find<VideoPlayer>().Position > 1, 20);
}
