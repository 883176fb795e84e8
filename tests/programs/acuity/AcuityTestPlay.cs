/*
 * Walks through the eye test from the hub as a user does: calibrate card and distance, answer the
 * chart, test the same eye again, then read the records. The order matters, since the second
 * result is shown beside the first and both must be stored.
 */
using System.Globalization;
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Acuity;

public sealed class AcuityTestPlay : Play<AcuityTest>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.LogIn().GoToHub(Zone.Visual).TapTo("视力检测", scene.Name).Shot("eye");
        app.Tap("测右眼").Slide("Size", 0.4f).Shot("card");
        app.Tap("看视频").WaitUntil(() => app.Find<VideoPlayer>().Position > 1.5f, 30).Shot("video").Tap("Close");
        app.Tap("一样宽了").Slide("Distance", 1.02f).Shot("distance");
        app.Tap("距离好了").Shot("cover").Tap("开始检测").Answer("+").Wait(0.4f).Shot("chart").Wait(0.3f);
        var card = app.Find<VisualTestUIManager>().Calibration.MeasuredCardWidth * Display.Scale;
        var drawn = new DrawnE();
        // The first E is about 0.2155 of the card's width, so a card of 500 gives an E of about
        // 108.
        Assert.Equal(card * 72.72f / 54 * 80 / 500, drawn.Box.Width, tolerance: 1);
        Assert.Equal(app.Find<TumblingE>().Direction, drawn.Opening);
        // With the "+" above, six right answers pass three rows at two each, and the third row
        // stands for 0.15.
        app.Answer("+++++--").Settle();
        Assert.True(app.Shows("本次最终看清视标：0.15"));

        app.Tap("再测一次").Tap("测右眼").Tap("一样宽了").Tap("距离好了").Tap("开始检测");
        // 22 right answers pass eleven rows, up to 1.0.
        app.Answer(new('+', 22)).Tap("看不清").Settle().Shot("result");
        Assert.True(app.Shows("本次最终看清视标：1.0") && app.Shows("上次检测结果：0.15"));

        // The list holds the newest test first, and 1.0 prints as "1".
        app.Tap("检测记录").WaitForText("上升").Wait(0.3f).Shot("records");
        // Compared as text: plays also run compiled ahead, where comparing tuples needs code made at run time.
        Assert.Equal(
            ["1: 1", "1: 0.15"],
            ProgramStores.Instance.Acuity.VisualTestDataList.Select(test =>
                string.Create(CultureInfo.InvariantCulture, $"{test.TestEye}: {test.VisionMark}")
            )
        );
        app.Tap("Close").TapTo("完成", Screens.ScreenNames.Hub(Zone.Visual));
    }
}
