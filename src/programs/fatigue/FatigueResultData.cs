/*
 * Closes a test of both eyes. ResultData packs the two results, the child's profile and the
 * viewing conditions into one request, and that same object feeds the card, the post to the
 * backend and the log line. Two preference keys carry the results from one test to the next, so
 * the advice depends on what the previous run left there.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Api.FatigueTestConfig;

namespace Lumora.Programs.Fatigue;

/// <summary>Ends a test: works out the suggestion, shows the card, stores the results and posts them.</summary>
public sealed class FatigueResultData
{
    private const string LeftKey = "FatigueResultLeft";
    private const string RightKey = "FatigueResultRight";

    private readonly TestPages _pages;
    private readonly FatigueCard _card = new();
    private readonly Node _panel;

    /// <param name="restartTest">Is told whether to test the right eye.</param>
    public FatigueResultData(TestPages pages, Action<bool> restartTest)
    {
        _pages = pages;
        _panel = pages.Sheet(
            "TwoEyeResultPanel",
            _card,
            TestWidgets.Disclaimer(),
            Ui.Row(
                Ui.Button("重测左眼", () => restartTest(false), Icons.Undo),
                Ui.Button("重测双眼", () => restartTest(true), Icons.Restart),
                TestWidgets.Main("完成", pages.Back, Icons.Check)
            )
        );
    }

    /// <summary>
    /// With a stored pair the advice compares the two tests. Without one it comes from age and
    /// results alone, and Suggestion3 stands in when IsFatigue returns null.
    /// </summary>
    public void ResultData(int left, int right, int distanceCm)
    {
        var test = new SaveVisionCaseRequest
        {
            Age = FatigueProfile.AgeNum,
            Gender = FatigueProfile.SexNum,
            RightEye = right,
            LeftEye = left,
            IsGlasses = FatigueProfile.GlassNum,
            TestCm = $"{distanceCm}",
            Brightness = $"{(int)(Device.Brightness * 100)}%",
            StartNum = FatigueTestPanel.StartNum,
            Advice = Prefs.Has(LeftKey)
                ? FatigueAdvice.Compare(left, right, Prefs.GetInt(LeftKey), Prefs.GetInt(RightKey))
                : FatigueAdvice.IsFatigue(FatigueProfile.AgeNum, left, right) ?? FatigueAdvice.Suggestion3,
        };
        // Has to follow the building of the request: Compare reads these keys there, and an
        // earlier write would compare the test with itself.
        Prefs.SetInt(LeftKey, left);
        Prefs.SetInt(RightKey, right);
        _card.Show(test, FatigueResultPanel.TestTime(), isFresh: true);
        _pages.Show(_panel);
        // The card is already on show, so the child need not wait for the post. The log line is
        // written from its done callback.
        Backend.Post("保存微视疲劳检测", ApiPaths.SaveMyopiaFatigueTest, test, done: () => LogSaved(test));
    }

    private static void LogSaved(SaveVisionCaseRequest test) =>
        Log.Info(
            $"年龄 ：{test.Age} 性别：{test.Gender} 时间：{Time.Now:yyyy-MM-dd} "
                + $"右眼：{test.RightEye} 左眼：{test.LeftEye} 是否戴镜：{test.IsGlasses} "
                + $"建议：{test.Advice} 距离：{test.TestCm} 亮度：{test.Brightness} 起始数字：{test.StartNum}"
        );
}
