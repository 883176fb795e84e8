/*
 * Plays a training course from the choice of eye to the end, checking the degree label of each
 * picture on the way. The flat and VR courses take different choices, so that both eyes and both
 * picture types are covered.
 */
namespace Lumora.Programs.AstigmatismTrain;

public sealed class AstigmatismTrainingPlay : Play<AstigmatismTraining>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var (eye, type, angle, labels, last) = scene.IsVr
            ? ("右眼", "同心圆", "180", (string[])["225°", "315°"], 3)
            : ("左眼", "放射线", "30", ["75°", "165°"], 2);
        app.StartCourse(scene.Name).Wait(0.5f).Shot("eye");
        app.Tap("视频教程").Settle().Wait(2).Shot("help").Tap("Close");
        app.Tap(eye).Step(2).Shot("type").Tap(type).Tap(angle).Step(2).Shot("angle");
        app.Tap("下一步").Step(2).Shot("instructions").Tap("开始训练");

        var board = app.Find<AstigmatismTrainingManager>().Board;
        foreach (var picture in (int[])[0, 1, last])
        {
            // The last star but one at full strength marks a moment late in a cycle.
            app.WaitUntil(() => board.Picture == picture && board.Stars is [.., { Alpha: 1 }, _], 60);
            app.Wait(0.5f).Shot($"picture{picture}");
            // Pictures 0 and 1 show one label each; for the last one Skip runs past the list, so
            // no label may be shown.
            Assert.Equal(labels.Skip(picture).Take(1), app.Texts().Where(text => text.EndsWith('°')));
            if (scene.IsVr)
                app.AssertSeenBy(TrainedEye.Right);
        }

        if (scene.IsVr)
            app.WaitForText(ProgramUi.Finished, 30).Step(2).Shot("over").Tap("是");
        app.WaitForText("今天练哪只眼睛", 30);
    }
}
