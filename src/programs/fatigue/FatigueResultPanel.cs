/*
 * Shows the result of one eye and leads on to the other. ShowResult fills in the score and the
 * time, brings up the page and starts a routine that counts down on the main button. The countdown
 * and the button end in the same call, so pressing only shortens the wait.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.Fatigue;

/// <summary>The right eye's result, with the countdown to the left eye. Leaving its page ends the countdown.</summary>
public sealed class FatigueResultPanel : Component
{
    private const int CountdownSeconds = 3;

    private readonly TestPages _pages;
    private readonly Action<bool> _restartTest;
    private readonly EyeScore _score = new("右眼");
    private readonly Label _textTestTimeRight = Note("");
    private readonly PushButton _countDown;

    /// <param name="restartTest">Is told whether to test the right eye.</param>
    public FatigueResultPanel(TestPages pages, Action<bool> restartTest)
    {
        (_pages, _restartTest) = (pages, restartTest);
        _countDown = Main("继续测试左眼", () => restartTest(false)).Wide(540);
        pages
            .Sheet(
                "OneEyeResultPanel",
                Ui.Row(
                    140,
                    Ui.Column(_score, _textTestTimeRight),
                    Ui.Column(Ui.Picture(LookingWith(isRight: false), 440), Heading("现在请遮住右眼"))
                ),
                Ui.Row(Ui.Button("重测右眼", () => restartTest(true), Icons.Restart), _countDown)
            )
            .Add(this);
    }

    /// <summary>
    /// Reads the clock at the call, so it gives the time of showing, not of the last answer.
    /// </summary>
    public static string TestTime() => $"检测时间：{Time.Now:yyyy-MM-dd HH:mm}";

    public void ShowResult(int result)
    {
        _score.Show(result, withMark: true);
        _textTestTimeRight.Text = TestTime();
        _pages.Show(Node);
        // Comes after the page is shown, because the routine belongs to this component, which sits
        // on that page's node.
        Run(CountDown());
    }

    /// <summary>
    /// Shows 3s, 2s and 1s, each with a tick and a second's wait, then starts the left eye.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            _countDown.Text = $"继续测试左眼 {left}s";
            Audio.Play(Sfx.Tick);
            yield return Wait.Seconds(1);
        }
        _restartTest(false);
    }
}
