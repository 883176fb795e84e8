/*
 * Walks one eye down the acuity chart until a row is failed, the child gives up or the rows run
 * out. Begin resets the counts by entering row 0, so it has to come before any answer. Each answer
 * arrives in ButtonSelectDir, which shows another E, enters the next row or ends the test. The
 * value of the last passed row then goes to the callback given at construction.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Acuity;

/// <summary>The test itself: two right answers pass a row, two wrong ones end it.</summary>
public sealed class VisualTestPanel
{
    private const int CannotSee = 4;
    private const int DecidingAnswers = 2;

    private readonly VisualTestData _data = VisualTestData.Standard;
    private readonly Calibration _calibration;
    private readonly Action<float> _showResult;
    private int _currentIndex;
    private int _correctNum;
    private int _wrongNum;

    public VisualTestPanel(TestPages pages, Calibration calibration, Action back, Action<float> showResult)
    {
        (_calibration, _showResult) = (calibration, showResult);
        Page = new(
            pages,
            ButtonSelectDir,
            back,
            Ui.Button("看不清", () => ButtonSelectDir(CannotSee), Icons.EyeClosed, Theme.Violet)
        );
    }

    public ChartPage Page { get; }

    /// <summary>The E's already shown at this row.</summary>
    private int RowIndex => _correctNum + _wrongNum;

    public void Begin(bool isRightEye)
    {
        Page.Begin(isRightEye);
        EnterRow(0);
    }

    /// <summary>
    /// A row takes at most three E's: right, wrong, right passes it, and wrong, right, wrong ends
    /// the test. CannotSee ends it at once, whatever the counts.
    /// </summary>
    private void ButtonSelectDir(int dir)
    {
        if (dir == CannotSee)
        {
            TestOver();
            return;
        }
        if (Page.Judge(dir))
            _correctNum++;
        else
            _wrongNum++;

        if (_correctNum == DecidingAnswers)
            EnterRow(_currentIndex + 1);
        else if (_wrongNum == DecidingAnswers)
            TestOver();
        else
            ShowE(_currentIndex);
    }

    /// <summary>
    /// The counts are cleared before ShowE, which picks the E's size by their sum. An index equal
    /// to the row count means that the last row was passed; TestOver steps back one and so reports
    /// that last row.
    /// </summary>
    private void EnterRow(int index)
    {
        (_currentIndex, _correctNum, _wrongNum) = (index, 0, 0);
        if (index < _data.VisualTestDataList.Count)
            ShowE(index);
        else
            TestOver();
    }

    /// <summary>
    /// The chart's sizes are meant for the full chart distance, so the E shrinks in proportion to
    /// the measured one: at half of DistanceCm it is drawn half as large and fills the same visual
    /// angle.
    /// </summary>
    private void ShowE(int index)
    {
        Page.TextCurrentNum.Text = $"目前视力：{VisualTestData.Format(_data.VisualTestDataList[index].Value)}";
        Page.ShowE(
            _calibration.RealPixels(_data.GetMultiple(index, RowIndex))
                * _calibration.CurrentDis
                / AcuityChart.DistanceCm
        );
    }

    // The first row counts even when it was not passed: the records have no value below it.
    private void TestOver() => _showResult(_data.VisualTestDataList[Math.Max(0, _currentIndex - 1)].Value);
}
