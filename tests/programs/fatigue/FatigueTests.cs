/*
 * Checks the fatigue test from its rules up to its screens. The advice functions and the size
 * scale are tested directly with numbers. The confirmation modes, the lowest result and the
 * repeated tests are played in the app, from the calibrated state that Ready sets up. Answers are
 * written as strings, with + for a right one and - for a miss.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.Fatigue.FatigueTestPanel;

namespace Lumora.Programs.Fatigue;

public sealed class FatigueTests
{
    /// <summary>
    /// This advice and the next lack their opening words, because the tests put the eye concerned
    /// in front: left, right or both. The third is a whole sentence.
    /// </summary>
    private const string Suggestion1 = "眼视力存在视疲劳，建议进行视力训练缓解视疲劳，并定期做医学检查。";
    private const string Suggestion2 = "眼视力退步明显，尽快进行视力训练，建议采取防控措施并定期做医学检查。";
    private const string Suggestion3 =
        "您双眼视力状况良好，未见明显退步，请继续保持科学护眼，建议定期复查，有效预防视力问题。";

    /// <summary>
    /// Each eye is held to a minimum for the age, and null means that both reach it. At 3 years 31
    /// passes and 30 fails; at 5 years 57 passes and 56 fails.
    /// </summary>
    [Theory]
    [InlineData(3, 31, 30, "您右" + Suggestion1)]
    [InlineData(4, 40, 50, "您左" + Suggestion1)]
    [InlineData(4, 42, 42, "您双" + Suggestion1)]
    [InlineData(5, 56, 57, "您左" + Suggestion1)]
    [InlineData(5, 57, 57, null)]
    public void A_first_test_is_judged_by_age(int age, int left, int right, string? advice) =>
        Assert.Equal(advice, FatigueAdvice.IsFatigue(age, left, right));

    /// <summary>
    /// The data gives the earlier results first, while Compare takes the new ones first. The cases
    /// fit the chart rows: 25 to 30 share a row, so a fall from 30 to 25 gets the milder advice,
    /// while 20 lies a row lower and gets the stronger. Step 57 is a row by itself, so 56 already
    /// counts as a row lost.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 26, 25, "您双" + Suggestion1)]
    [InlineData(30, 30, 26, 20, "您左" + Suggestion1)]
    [InlineData(30, 30, 20, 19, "您双" + Suggestion2)]
    [InlineData(30, 30, 30, 35, Suggestion3)]
    [InlineData(40, 20, 45, 19, "您右" + Suggestion1)]
    [InlineData(57, 30, 56, 30, "您左" + Suggestion2)]
    public void A_later_test_is_judged_by_the_one_before(
        int lastLeft,
        int lastRight,
        int left,
        int right,
        string advice
    ) => Assert.Equal(advice, FatigueAdvice.Compare(left, right, lastLeft, lastRight));

    [Fact]
    public void The_steps_subdivide_the_charts_first_eleven_rows()
    {
        var sizes = FatigueScale.FatigueVisualData;
        var rows = Enumerable.Range(1, 57).GroupBy(FatigueScale.RowNum).ToList();
        Assert.Equal([1, 2, 3, 3, 4, 5, 6, 6, 12, 14, 1], rows.Select(row => row.Count()));
        // Step n has its size at index 57 - n. The first step of a row must have the chart's own
        // size for that row, and the others lie between rows.
        Assert.All(rows, row => Assert.Equal(AcuityChart.Millimetres(row.Key - 1), sizes[57 - row.First()], 0.001f));
        // Equality with its own distinct, sorted values shows that the list strictly rises.
        Assert.Equal(sizes.Distinct().Order(), sizes);
        Assert.Equal(7.27f, sizes[0], 0.005f);
    }

    /// <summary>
    /// A miss goes one step down from 57. Without confirmation, two misses and one right answer
    /// give 55. With FirstOnly, the right answer at 56 needs a second, which is missed, and the
    /// next one at 55 counts at once. With AfterEveryMiss, 56 and 55 both fail their confirmation
    /// and 54 passes.
    /// </summary>
    [Theory]
    [InlineData(Confirmation.None, "--+", 55)]
    [InlineData(Confirmation.FirstOnly, "-+-+", 55)]
    [InlineData(Confirmation.AfterEveryMiss, "-+-+-++", 54)]
    public void A_right_answer_is_confirmed_as_the_mode_says(Confirmation mode, string answers, int result)
    {
        using var app = Ready();
        app.Find<FatigueUIManager>().Test.Validate = mode;
        app.Tap("开始检测").Answer(answers);
        Assert.True(app.CanTap("重测右眼"));
        Assert.Contains($"{result}", app.Texts());
    }

    [Fact]
    public void Missing_every_step_gives_1_and_the_distance_quotient_is_truncated()
    {
        using var app = Ready();
        // 56 misses lead from step 57 to step 1. One more miss has no lower step to go to, so it
        // ends the eye with 1.
        app.Tap("开始检测").Answer(new('-', 56));
        var card = app.Find<FatigueUIManager>().Calibration.MeasuredCardWidth * Display.Scale;
        Assert.Equal(card * 72.72f / 54 / 11, new DrawnE().SideByInk, tolerance: 0.05f);
        Assert.Contains("1", app.Answer("-").Texts());
        Assert.True(app.CanTap("重测右眼"));
    }

    [Fact]
    public void Testing_the_right_eye_again_ends_the_countdown_and_a_good_first_test_is_praised()
    {
        using var app = Ready();
        // The 4 s wait outlasts the countdown to the left eye, so a countdown still running would
        // show here as a change of eye.
        app.Tap("开始检测").Answer("-++").Tap("重测右眼").Wait(4);
        Assert.True(app.Shows("检测右眼"));
        app.Answer("++").Wait(3.1f).Answer("++").Settle();
        Assert.True(app.Shows(Suggestion3));
        // The repeated left test falls from 57 to 56 and is judged against the result just before
        // it, hence the stronger advice.
        app.Tap("重测左眼").Answer("-++").Settle();
        Assert.True(app.Shows("您左" + Suggestion2));
    }

    /// <summary>
    /// Stops just before the test starts, so that a caller can still change settings. The caller
    /// disposes the app.
    /// </summary>
    private static TestApp Ready() =>
        new TestApp().LogIn().OpenDirectly(FatigueTest.SceneName).Tap("下一步").Tap("一样宽了").Tap("距离好了");
}
