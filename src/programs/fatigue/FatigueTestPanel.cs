using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Fatigue;

/// <summary>The test of one eye: the E grows with each miss until the child sees it.</summary>
public sealed class FatigueTestPanel
{
    /// <summary>Which right answers need a second one at the same step.</summary>
    public enum Confirmation
    {
        FirstOnly,
        None,
        AfterEveryMiss,
    }

    private readonly Calibration _calibration;
    private readonly Action<int> _showResult;
    private int _currentIndex;
    private bool _isValidate;

    public FatigueTestPanel(TestPages pages, Calibration calibration, Action back, Action<int> showResult)
    {
        (_calibration, _showResult) = (calibration, showResult);
        Page = new(
            pages,
            ButtonSelectDir,
            back,
            Ui.Label("看不清就猜一个，E 会慢慢变大", 36, Theme.SoftInk),
            "当前视标"
        );
    }

    public static int StartNum => FatigueScale.FatigueVisualData.Count;
    public ChartPage Page { get; }

    /// <summary>One guess in four is right, so by default no single answer ends an eye.</summary>
    public Confirmation Validate { get; set; } = Confirmation.AfterEveryMiss;

    public void Begin(bool isRightEye)
    {
        (_currentIndex, _isValidate) = (0, Validate != Confirmation.None);
        Page.Begin(isRightEye);
        ShowE(0);
    }

    private void ButtonSelectDir(int dir)
    {
        var isRight = Page.Judge(dir);
        if (isRight ? !_isValidate : _currentIndex == StartNum - 1)
        {
            _showResult(FatigueScale.Finest - _currentIndex);
            return;
        }
        _isValidate = !isRight && (_isValidate || Validate == Confirmation.AfterEveryMiss);
        if (!isRight)
            _currentIndex++;
        ShowE(_currentIndex);
    }

    private void ShowE(int index)
    {
        // Truncated on purpose: stored results were measured so, and must stay comparable.
        var quotient = AcuityChart.DistanceCm / _calibration.CurrentDis;
        Page.TextCurrentNum.Text = $"{StartNum - index}";
        Page.ShowE(_calibration.RealPixels(FatigueScale.FatigueVisualData[index]) / quotient);
    }
}
