/*
 * Checks the line's passes, timing and stored answers, mostly in the flat scene. OpenWithPlan sets
 * the eye, the direction mark and the number of passes; one test instead arrives without a plan.
 * Settle comes before the game is looked up, so that the start of training is over.
 */
namespace Lumora.Programs.NumberedLine;

public sealed class NumberedLineTests
{
    /// <summary>
    /// A plan of 0 passes still runs one.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void Passes_alternate_and_count_down(int planned, int passes)
    {
        using var app = new TestApp();
        app.OpenWithPlan(Variant.Flat.Scene, StrabismusConfig.RightEye, mark: 9, planned);
        Assert.False(app.Shows("方向"));
        // Listening begins before training starts, so that the first number is not missed.
        var heard = app.Tap("下一步").Listen();
        var manager = app.Tap("开始训练").Settle().Find<NumberedLineGame>();
        // Mark 9 points to the left as on a clock face, so the last item stands at the left edge
        // at mid-height.
        Assert.Equal(new Vector2(100, 540), manager.Items[^1].Node.ScreenCenter, (a, b) => Vector2.Distance(a, b) < 1);

        for (var left = passes; left > 0; left--)
        {
            app.WaitForText($"{left}次", 5).WaitUntil(() => manager.Items[6].Node.Active, 25);
            // With 3 passes the count's fill goes 1, 2/3, 1/3. Item 6 appears halfway through a
            // pass in either direction, when the bar must stand at one half.
            Assert.Equal((float)left / passes, manager.ImageGameCount.Fill);
            Assert.Equal(0.5f, manager.ProgressBar!.Fill, tolerance: 0.01f);
            app.WaitUntil(() => manager.Items[^1].Node.Active, 20);
        }
        app.WaitForText("练完啦", 4);

        var outward = Enumerable.Range(1, 12).Select(number => $"{number}").ToList();
        Assert.Equal(
            Enumerable.Range(0, passes).SelectMany(pass => pass % 2 == 0 ? outward : Enumerable.Reverse(outward)),
            heard.Where(name => int.TryParse(name, out _))
        );
    }

    [Fact]
    public void The_bar_grows_a_step_each_tenth_of_a_second()
    {
        using var app = new TestApp();
        app.OpenWithPlan(Variant.Flat.Scene, StrabismusConfig.RightEye, mark: 9, passes: 1);
        var manager = app.Tap("下一步").Tap("开始训练").Settle().Find<NumberedLineGame>();
        // The short wait moves the sampling off the moment of growth, so that rounding does not
        // shift a step.
        app.WaitUntil(() => manager.ProgressBar!.Fill > 0, 10).Wait(0.05f);

        var fills = Enumerable.Range(0, 120).Select(_ => app.Step().Find<NumberedLineGame>().ProgressBar!.Fill);
        // 120 steps give about 20 values. A bar that moved with each frame would give far more.
        Assert.InRange(fills.Distinct().Count(), 19, 21);
    }

    [Fact]
    public void Each_picture_follows_the_last_after_3_s()
    {
        using var app = new TestApp();
        app.OpenWithPlan(Variant.Flat.Scene, StrabismusConfig.RightEye, mark: 9, passes: 1);
        var manager = app.Tap("下一步").Tap("开始训练").Settle().Find<NumberedLineGame>();
        app.WaitUntil(() => manager.Items[1].Node.Active, 10);
        var start = Time.Elapsed;
        app.WaitUntil(() => manager.Items[4].Node.Active, 20);
        // From item 1 to item 4 there are three gaps of 3 s.
        Assert.Equal(9, Time.Elapsed - start, tolerance: 0.05f);
    }

    [Fact]
    public void Without_a_plan_one_pass_runs_and_confirming_needs_an_answer()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Variant.Flat.Scene);
        Prefs.SetString("T_S_32", "数字4");
        app.Choose("眼睛", "右眼").Tap("下一步").Tap("开始训练").Settle();
        // Twelve pictures at 3 s take 36 s, so the limit of 40 s leaves no room for a second pass.
        // Confirming without an answer must stay on this screen, as the next checks show.
        app.WaitForText("练完啦", 40).Tap("本次训练结束").Wait(1);
        Assert.True(app.Shows("数字4") && app.Shows("数字--"));
        Assert.True(app.Shows("请选择本次<color=#FF8D1A>右眼</color>挑战成功的<color=#FF8D1A>最大极限</color>数字"));

        app.Tap("7").Tap("11").Tap("本次训练结束").WaitForText("下一步");
        // Of the two numbers tapped the last one counts. It is stored for the right eye, and the
        // preset value under the other key stays.
        Assert.Equal(
            ("数字11", "数字4", 1),
            (Prefs.GetString("T_S_31"), Prefs.GetString("T_S_32"), Prefs.GetInt("ST2_DropdownEye"))
        );
    }

    [Fact]
    public void An_eye_left_open_does_not_start()
    {
        using var app = new TestApp();
        // This plan value makes the app log an error, which must be allowed beforehand. The start
        // stays barred until an eye is chosen.
        app.AllowError("Eye数据出错:2").OpenWithPlan(Variant.Vr.Scene, StrabismusConfig.EitherEye, mark: 3, passes: 1);
        app.Tap("下一步").WaitForText("选择要训练的眼睛");
        Assert.False(app.CanTap("开始训练"));
    }
}
