/*
 * Tests the eye test's scoring, its calibration and the size of the E it draws. Each test opens
 * the scene afresh through Open and works through its pages in order, because the E's size depends
 * on the card and distance set before. Expected sizes are worked out from the calibrated card and
 * compared with what DrawnE measures on the display.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Acuity;

public sealed class AcuityTests
{
    [Fact]
    public void The_result_is_the_last_row_passed_and_is_set_beside_the_same_eyes_last_one()
    {
        using var app = Open();
        // The answers fit a rule of two right to pass a row and two wrong to end the test: "+-+",
        // "-++", "+--" passes two rows and gives 0.12. Failing the first row still gives 0.1. The
        // rows build on each other, as each eye's last result comes from an earlier one.
        foreach (
            var (eye, answers, result, last) in new[]
            {
                ("测左眼", "--", "0.1", null),
                ("测左眼", "+-+-+++--", "0.12", "0.1"),
                ("测右眼", "++++++-+-", "0.15", null),
                ("测左眼", new string('+', 28), "2.0", "0.12"),
            }
        )
        {
            app.Tap(eye).Tap("一样宽了").Tap("距离好了").Tap("开始检测").Answer(answers).Settle();
            Assert.Contains($"本次最终看清视标：{result}", app.Texts());
            // The prefix is 7 characters long, and an eye's first test shows no such text, which
            // gives null.
            Assert.Equal(
                last,
                app.Texts().Find(text => text.StartsWith("上次检测结果：", StringComparison.Ordinal))?[7..]
            );
            app.Tap("再测一次");
        }
        // The key begins with 0 for the left eye and 1 for the right.
        Assert.Equal((2, 0.15f), (Prefs.GetFloat("0VisualTestLastIndex"), Prefs.GetFloat("1VisualTestLastIndex")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1921, 1201)]
    public void After_calibration_every_rows_E_is_drawn_at_its_true_size(int width, int height)
    {
        using var app = Open();
        Display.WindowPixels = new(width, height);
        app.Tap("测左眼").Slide("Size", 0.45f);
        // The card is measured after its slider has moved and before the next page replaces it.
        var card = app.Find<VisualTestUIManager>().Calibration.CardImage.ScreenBox.Width * Display.Scale;
        app.Tap("一样宽了").Slide("Distance", 1.02f).Tap("距离好了").Tap("开始检测");
        for (var row = 0; row < 14; row++)
        {
            // Each row is smaller by a factor of 10^0.1, so row 10 is a tenth of row 0.
            var side = card * 72.72f / MathF.Pow(10, row / 10f) / 54 * 80 / 500;
            var drawn = new DrawnE();
            Assert.Equal(side, drawn.Box.Width, tolerance: 1);
            Assert.Equal(side, drawn.Box.Height, tolerance: 1);
            Assert.Equal(side, drawn.SideByInk, tolerance: 0.1f);
            // The opening is compared just for an E with a side above 15.
            if (side > 15)
                Assert.Equal(app.Find<TumblingE>().Direction, drawn.Opening);
            app.Answer("++");
        }
    }

    [Fact]
    public void The_card_is_scaled_by_the_size_value_over_0_193_and_the_ruler_is_320_plus_1165_times_the_distance()
    {
        using var app = Open();
        app.Tap("测左眼");
        var calibration = app.Find<VisualTestUIManager>().Calibration;
        float Value(string slider) => app.FindAll<Slider>().Single(found => found.Node.Name == slider).Value;
        static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
        app.Slide("Size", 0.45f);
        // A slider value of 0.193 shows the card at scale 1.
        Assert.Equal(Value("Size") / 0.193f, calibration.CardImage.LocalScale.X, tolerance: 1e-4f);

        app.Tap("一样宽了");
        Assert.Equal(45, calibration.CurrentDis);
        Assert.Contains("45", app.Texts());
        var ruler = Below(calibration.DistancePanel).Single(node => node.Name == "Measure").Children[0];
        // The expected width uses the value read back from the slider, not the share asked for,
        // which may lie past the end. A value of 0.4 gives 320 + 466 = 786.
        foreach (var share in (float[])[0.3f, 1.02f])
        {
            app.Slide("Distance", share);
            Assert.Equal(320 + 1165 * Value("Distance"), ruler.Rect.Width, tolerance: 0.01f);
        }
    }

    [Fact]
    public void Resizing_the_window_keeps_the_E_at_its_calibrated_size()
    {
        using var app = Open();
        app.Tap("测左眼").Tap("一样宽了").Slide("Distance", -0.02f);
        Assert.Contains("25", app.Texts());
        app.Tap("距离好了").Tap("开始检测");
        var before = new DrawnE().SideByInk;
        Display.WindowPixels = new(1920, 1080);
        // The step lets the scene take up the new window size before the E is measured again.
        app.Step();
        Assert.Equal(before, new DrawnE().SideByInk, tolerance: 0.05f);
    }

    private static TestApp Open() => new TestApp().LogIn().OpenDirectly(AcuityTest.SceneName);
}
