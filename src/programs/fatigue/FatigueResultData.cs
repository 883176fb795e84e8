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
                TestWidgets.Main("完成", TestPages.Leave, Icons.Check)
            )
        );
    }

    public void ResultData(int left, int right, int distanceCm)
    {
        var test = new SaveVisionCasePlugin
        {
            age = FatigueProfile.AgeNum,
            gender = FatigueProfile.SexNum,
            rightEye = right,
            leftEye = left,
            isGlasses = FatigueProfile.GlassNum,
            testCm = $"{distanceCm}",
            brightness = $"{(int)(Device.Brightness * 100)}%",
            startNum = FatigueTestPanel.StartNum,
            advice = Prefs.Has(LeftKey)
                ? FatigueAdvice.Compare(left, right, Prefs.GetInt(LeftKey), Prefs.GetInt(RightKey))
                : FatigueAdvice.IsFatigue(FatigueProfile.AgeNum, left, right) ?? FatigueAdvice.Suggestion3,
        };
        Prefs.SetInt(LeftKey, left);
        Prefs.SetInt(RightKey, right);
        _card.Show(test, FatigueResultPanel.TestTime(), isFresh: true);
        _pages.Show(_panel);
        Backend.Post("保存微视疲劳检测", ApiPaths.SaveMyopiaFatigueTest, test, done: () => LogSaved(test));
    }

    private static void LogSaved(SaveVisionCasePlugin test) =>
        Log.Info(
            $"年龄 ：{test.age} 性别：{test.gender} 时间：{Time.Now:yyyy-MM-dd} "
                + $"右眼：{test.rightEye} 左眼：{test.leftEye} 是否戴镜：{test.isGlasses} "
                + $"建议：{test.advice} 距离：{test.testCm} 亮度：{test.brightness} 起始数字：{test.startNum}"
        );
}
