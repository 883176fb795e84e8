/*
 * Wires the pages of the acuity test together and holds which eye is being tested. The choice of
 * an eye leads to the calibration's size page, the calibration's callback to the guide for
 * covering the other eye, and that guide's button to the test. The test hands its value to the
 * result page, from which another round begins at the choice of an eye. Eye is set before the
 * calibration, and the later steps read it.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.Acuity;

/// <summary>Leads from the choice of an eye through the calibration to the test and its result.</summary>
public sealed class VisualTestUIManager : Component
{
    private readonly TestPages _pages;
    private readonly Node _eyePanel;
    private readonly Node _leftSelectPanel;
    private readonly Node _rightSelectPanel;
    private readonly VisualTestPanel _testPanel;
    private readonly VisualTestResult _result;

    /// <param name="panels">The shell's panel stack, for the video and the records.</param>
    /// <param name="kept">Where the month's results are kept for the run.</param>
    public VisualTestUIManager(ShellController shell, VisualTestManager kept)
    {
        var panels = shell.Panels;
        _pages = new(
            "视力检测",
            Backdrops.Meadow(),
            TestPages.Leave(shell.Opener),
            new VisualTestRecord(panels, kept).OpenRecord
        );
        Calibration = new(_pages, new HelpVideoPanel(panels), ShowEyePanel, ButtonShowSelectPanel);
        _eyePanel = _pages.Sheet("EyePanel", EyeChoice(Theme.Orange, SetEye));
        _leftSelectPanel = SelectPanel(isRight: false);
        _rightSelectPanel = SelectPanel(isRight: true);
        _result = new(_pages, ShowEyePanel);
        // Eye is read when the result arrives, not when the panel is made, so one test panel and
        // one result page serve both eyes.
        _testPanel = new(_pages, Calibration, ButtonShowSelectPanel, value => _result.ShowResult(Eye, value));
        ShowEyePanel();
    }

    public Calibration Calibration { get; }

    /// <summary>0 the left eye, 1 the right.</summary>
    public int Eye { get; private set; }

    private bool IsRightEye => Eye == VisualTestConfig.RightEye;

    private void ShowEyePanel() => _pages.Show(_eyePanel);

    /// <summary>
    /// The eye has to be stored before the calibration goes on, since ButtonShowSelectPanel picks
    /// the guide by it.
    /// </summary>
    private void SetEye(bool isRight)
    {
        Eye = isRight ? VisualTestConfig.RightEye : VisualTestConfig.LeftEye;
        _pages.Show(Calibration.SizePanel);
    }

    /// <summary>
    /// Reached both forwards from the calibration and backwards from the test.
    /// </summary>
    private void ButtonShowSelectPanel() => _pages.Show(IsRightEye ? _rightSelectPanel : _leftSelectPanel);

    private void ButtonStartTest()
    {
        _pages.Show(_testPanel.Page.Node);
        _testPanel.Begin(IsRightEye);
    }

    /// <summary>
    /// Both guides are built in the constructor, before an eye is chosen, so the side comes as a
    /// parameter and not from Eye.
    /// </summary>
    private Node SelectPanel(bool isRight) =>
        _pages.Sheet(
            isRight ? "RightSelectPanel" : "LeftSelectPanel",
            CoverGuide(isRight, "坐正，保持量好的距离，不要眯眼", "E 的开口朝哪边，就点哪边的箭头"),
            Ui.Row(
                Previous(() => _pages.Show(Calibration.DistancePanel)),
                Main("开始检测", ButtonStartTest, Icons.Play)
            )
        );
}
