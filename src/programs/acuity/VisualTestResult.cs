/*
 * Presents the value that a test ended with, next to the one kept for the same eye from the time
 * before. ShowResult fills the labels, replaces the kept value, shows the sheet and posts the
 * result to the backend. The local value alone feeds the comparison, so it does not depend on the
 * post's outcome.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.Acuity;

/// <summary>Shows a result beside that eye's last one, stores it and posts it.</summary>
public sealed class VisualTestResult
{
    private readonly TestPages _pages;
    private readonly Node _panel;
    private readonly Label _title = Ui.Title("");
    private readonly Label _textCurrentIndex = Ui.Label("", 64, Theme.UnderWhiteText(Theme.Orange));
    private readonly Label _textLastIndex = Ui.Label("", 48, Theme.SoftInk);

    public VisualTestResult(TestPages pages, Action testAgain)
    {
        _pages = pages;
        _panel = pages.Sheet(
            "ResultPanel",
            Ui.Row(
                64,
                Ui.Picture(Mascot.Cheering, 480),
                Ui.Card(_title, _textCurrentIndex, _textLastIndex).Spaced(40).Padded(72)
            ),
            Disclaimer(),
            Ui.Row(Ui.Button("再测一次", testAgain, Icons.Restart), Main("完成", pages.Back, Icons.Check))
        );
    }

    public void ShowResult(int eye, float value)
    {
        // The eye's number leads the key, so each eye has its own last value: eye 1 uses
        // 1VisualTestLastIndex. With another format the values already stored would no longer be
        // found.
        var key = $"{eye}VisualTestLastIndex";
        var mark = VisualTestData.Format(value);
        _title.Text = $"{EyeName(eye == VisualTestConfig.RightEye)}检测完成";
        _textCurrentIndex.Text = $"本次最终看清视标：{mark}";
        // Read before SetFloat replaces it; the other way round, the result would be compared with
        // itself.
        _textLastIndex.Text = Prefs.Has(key)
            ? $"上次检测结果：{VisualTestData.Format(Prefs.GetFloat(key))}"
            : "这只眼睛是第一次检测";
        Prefs.SetFloat(key, value);
        _pages.Show(_panel);
        Audio.Play(Sfx.Ding);
        Backend.Post(
            "保存视力检测",
            ApiPaths.SaveVisionVisualTest,
            new VisualTestConfig.EyeResult { TestEye = eye, VisionMark = value },
            done: () => Log.Info($"时间:{Time.Now:yyyy-MM-dd HH:mm:ss} 测试眼睛：{eye} 视标：{mark}")
        );
    }
}
