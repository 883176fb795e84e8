/*
 * Trains the numbered line twice, first by the plan and then with the plan store cleared, when eye
 * and direction are chosen in the menu. In VR it also checks the countdown and which eye sees the
 * line. The first run continues to the settlement, where the highest number seen is answered and
 * stored.
 */
namespace Lumora.Programs.NumberedLine;

public sealed class NumberedLinePlay : Play<NumberedLine>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Step(2).Shot("menu").Tap("下一步").Step(2).Shot("instructions").Tap("开始训练");
        if (scene.IsVr)
        {
            app.WaitForText("马上开始", 20).Wait(2).Shot("countdown").AssertSeenBy(TrainedEye.Both);
            Assert.True(app.Find<NumberedLineGame>().ImageGameCount.Node.IsActiveInScene);
        }
        var items = app.Settle().Find<NumberedLineGame>().Items;
        // Index 8 is the ninth item of the line.
        app.WaitUntil(() => items[8].Node.IsActiveInScene, 60).Wait(0.5f).Shot("line");
        if (scene.IsVr)
            app.AssertSeenBy(TrainedEye.Left);

        app.WaitForText("练完啦", 120).Tap("9").Step(2).Shot("settlement");
        app.Tap(scene.IsVr ? "确认左眼数据" : "本次训练结束").WaitForText("下一步");
        // The flat and VR scenes keep their answers under separate keys.
        Assert.Equal("数字9", Prefs.GetString(scene.IsVr ? "TSVR_32" : "T_S_32"));

        // As for a guest, who has no plan and chooses.
        ProgramStores.Instance.Strabismus.Clear();
        app.OpenDirectly(scene.Name).Choose("眼睛", "右眼").Choose("方向", "1点钟方向").Step(2).Shot("choices");
        // The scene was opened anew, so the items must be fetched again from the new game.
        items = app.Tap("下一步").Tap("开始训练").Settle().Find<NumberedLineGame>().Items;
        app.WaitUntil(() => items[^1].Node.IsActiveInScene, 70).Wait(0.5f).Shot("slant");
        if (scene.IsVr)
            app.AssertSeenBy(TrainedEye.Right);
    }
}
