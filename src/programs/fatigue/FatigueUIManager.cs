/*
 * Builds the pages of the fatigue test once and steers between them. Calibration leads to the
 * ready page, whose button starts the right eye, and each finished eye comes back through
 * ShowResult. That method goes by _isRightEye, so RestartTest must set the flag before a test
 * begins. Both result pages are given RestartTest too, which lets either eye be repeated.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.Fatigue;

/// <summary>Leads from the profile through the calibration to the right eye, the left eye and the result card.</summary>
public sealed class FatigueUIManager : Component
{
    private readonly TestPages _pages;
    private readonly Node _profilePanel;
    private readonly Node _readyPanel;
    private readonly FatigueResultPanel _oneEyeResult;
    private readonly FatigueResultData _twoEyeResult;
    private bool _isRightEye = true;
    /// <summary>
    /// Kept while the left eye is tested. Repeating only the left eye uses it again: after right 40
    /// and left 38, a new left result of 42 is reported with the same 40.
    /// </summary>
    private int _rightEyeResult;

    /// <param name="shell">Its panel stack is for the video and the records; its opener leaves the test.</param>
    /// <param name="kept">Where the month's results are kept for the run.</param>
    public FatigueUIManager(ShellController shell, FatigueTestManager kept)
    {
        var panels = shell.Panels;
        var videos = new HelpVideoPanel(panels);
        _pages = new(
            "视疲劳检测",
            Backdrops.Meadow(),
            TestPages.Leave(shell.Opener),
            new FatigueTestRecord(panels, kept).OpenRecord
        );
        // The profile page does not exist yet, so the lambda looks it up when called. Calibration
        // itself must exist before Test, which takes it as an argument.
        Calibration = new(_pages, videos, () => _pages.Show(_profilePanel!), ShowReadyPanel);
        _profilePanel = _pages.Sheet(
            "ProfilePanel",
            Heading("先认识一下小朋友"),
            Ui.Row(64, Ui.Picture(Mascot.Waving, 440), FatigueProfile.Form()),
            Ui.Row(
                Ui.Button("检测介绍", () => videos.ButtonVideoPlay(HelpVideo.Introduction), Icons.Play),
                Main("下一步", () => _pages.Show(Calibration.SizePanel))
            ),
            Disclaimer()
        );
        _readyPanel = _pages.Sheet(
            "ReadyPanel",
            CoverGuide(isRight: true, "E 的开口朝哪边，就点哪边的箭头", "右眼测完，马上换左眼"),
            Ui.Row(
                Previous(() => _pages.Show(Calibration.DistancePanel)),
                Main("开始检测", () => RestartTest(true), Icons.Play)
            )
        );
        Test = new(_pages, Calibration, ShowReadyPanel, ShowResult);
        _oneEyeResult = new(_pages, RestartTest);
        _twoEyeResult = new(_pages, RestartTest);
        _pages.Show(_profilePanel);
    }

    public Calibration Calibration { get; }
    public FatigueTestPanel Test { get; }

    private void ShowReadyPanel() => _pages.Show(_readyPanel);

    /// <summary>
    /// True leads through the right eye and on to the left; false tests only the left.
    /// </summary>
    private void RestartTest(bool isRight)
    {
        _isRightEye = isRight;
        ButtonStartTest();
    }

    private void ButtonStartTest()
    {
        _pages.Show(Test.Page.Node);
        Test.Begin(_isRightEye);
    }

    /// <summary>
    /// A right result is stored and shown with the countdown. A left one completes the pair and
    /// goes to the final card with the distance now set in the calibration.
    /// </summary>
    private void ShowResult(int result)
    {
        Audio.Play(Sfx.Ding);
        if (_isRightEye)
            _oneEyeResult.ShowResult(_rightEyeResult = result);
        else
            _twoEyeResult.ResultData(result, _rightEyeResult, Calibration.CurrentDis);
    }
}
