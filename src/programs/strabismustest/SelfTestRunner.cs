/*
 * Leads the child from choosing an eye through the sweeps to the result. StartSweep shows the
 * stage and runs its preparation followed by a sweep; the sweep ends by opening a ChoicePage,
 * whose answer is stored in the finding of the eye under test. ButtonDirectionTest closes the
 * direction part and goes on only if some eye has an hour, because the degree sweep lays its line
 * along that hour. Both parts share _isRight, which must be set before a sweep starts.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.StrabismusTest;

/// <summary>Runs the strabismus self-test, flat or in a headset: the direction sweeps, then the degree sweeps.</summary>
public sealed class SelfTestRunner : Component
{
    public const float EveryDirectionTime = 5;
    public const float EveryLevelTime = 5;

    private const string ReadyClip = "SS_请做好准备";

    private readonly SelfTestChoices _data;
    private readonly ProgramVoice _voice = new();
    private readonly SelfTestView _view;
    private readonly ISweepStage _stage;
    private readonly string _clipSuffix;
    /// <summary>
    /// The eye under test: the sweeps read it, and ChooseHour and LevelToggleTrans file their
    /// answers under it.
    /// </summary>
    private bool _isRight;

    /// <param name="data">The findings so far, which outlast the scene's reloads.</param>
    /// <param name="opener">Leaves the test, for the hub or for the strabismus modules.</param>
    public SelfTestRunner(bool inHeadset, SelfTestChoices data, SceneOpener opener)
    {
        _data = data;
        _view = new(this, opener, inHeadset);
        // Needs the view first, since either stage adds its page to the view's pages.
        _stage = inHeadset ? new HeadsetStage(_view.Pages, _voice) : new FlatStage(_view.Pages);
        _clipSuffix = inHeadset ? "VR" : "";
        _view.Pages.Show(_view.PanelDirectionMain);
    }

    /// <summary>Null until the result panel has opened.</summary>
    public SelfTestResult? Config { get; private set; }

    /// <summary>Forgets the findings and starts over.</summary>
    public void LoadScene()
    {
        // The findings outlast a reload, so restarting alone would bring the old ones back.
        _data.Clear();
        GameScenes.Restart();
    }

    public void ButtonSelectLeftRightEye(bool isRight) => _view.ShowDirectionStart(_isRight = isRight);

    public void ButtonEyeDirectionStart() => StartSweep(StartTimeRun());

    /// <summary>The child's hour, or <see cref="EyeFinding.NoDifficulty"/>.</summary>
    public void ChooseHour(int time)
    {
        _data.Eye(_isRight).Time = time;
        ShowFindings();
    }

    /// <summary>Ends the direction part.</summary>
    public void ButtonDirectionTest()
    {
        LogTimes();
        if (!_data.Left.HasDirection && !_data.Right.HasDirection)
        {
            _view.Pages.Show(_view.EndOfTest);
            return;
        }
        // An eye without difficulty is set back to untested: left 3 and right 20 become 3 and -1,
        // and the right eye can't enter the degree part.
        foreach (var eye in new[] { _data.Left, _data.Right }.Where(eye => !eye.HasDirection))
            eye.Time = EyeFinding.Untested;
        // Starts with the left eye if it has an hour, otherwise with the right, which then must
        // have one.
        OpenPanelLevelGame(isRight: !_data.Left.HasDirection);
    }

    public void OpenPanelLevelGame(bool isRight) => _view.ShowLevelStart(_isRight = isRight);

    public void ButtonEyeLevel() => StartSweep(WaitEyeLevel());

    /// <summary>The child's number.</summary>
    public void LevelToggleTrans(int number)
    {
        _data.Eye(_isRight).Number = number;
        ShowFindings();
    }

    public void ButtonLevelTest()
    {
        LogTimes();
        Log.Info($"记录数字点:左{_data.Left.Number}右{_data.Right.Number}");
        // Config is set before the panel is shown, and from then on it is no longer null.
        _view.ShowResult(Config = new(_data.Right, _data.Left));
    }

    protected override void OnAttached() => Node.Add(_voice);

    private void LogTimes() => Log.Info($"记录时间点:左{_data.Left.Time}右{_data.Right.Time}");

    private void StartSweep(IEnumerable<Wait> sweep)
    {
        // Ends a sweep that is still running, which would otherwise go on changing the stage and
        // open its choice page during the new one.
        StopRoutines();
        _voice.Source.Stop();
        _view.Pages.Show(_stage.Page);
        // Both sequences are lazy, so no line of the sweep runs until Prepare has finished; in a
        // headset the marks thus wait for the countdown.
        Run(_stage.Prepare(_isRight).Concat(sweep));
    }

    private IEnumerable<Wait> StartTimeRun()
    {
        _stage.ShowPicture(SweepArt.TimeMangerList[0]);
        yield return _voice.Say(ReadyClip);
        foreach (var (index, picture) in SweepArt.TimeMangerList.Index())
        {
            // Picture 0 already stood during the ready clip; here it gets its full five seconds
            // like the rest. The spoken index isn't waited for, so speech doesn't stretch the
            // step.
            _stage.ShowPicture(picture);
            _voice.Say($"{index}");
            yield return Wait.Seconds(EveryDirectionTime);
        }
        OpenPanelDirectionTest();
    }

    private IEnumerable<Wait> WaitEyeLevel()
    {
        // Relies on a stored hour from 1 to 12; other values give no points. The choice page keeps
        // the test button shut for an eye without one.
        _stage.ShowMarks(MarkLine.TimeOrNum(_data.Eye(_isRight).Time));
        yield return _voice.Say(ReadyClip);
        // Mark 0 is lit by ShowMarks and again by the loop's first step, so it is held for the
        // ready clip and ten seconds, the other marks for five.
        yield return Wait.Seconds(EveryLevelTime);
        for (var mark = 0; mark < MarkLine.Marks; mark++)
        {
            _voice.Say($"{mark}");
            _stage.Highlight(mark);
            yield return Wait.Seconds(EveryLevelTime);
        }
        OpenPanelLevelTest();
    }

    private void OpenPanelDirectionTest() => Ask(_view.PanelDirectionTest, "斜视方向结束", "时间点");

    private void OpenPanelLevelTest() => Ask(_view.PanelLevelTest, "斜视程度结束", "数字");

    private void Ask(ChoicePage page, string clip, string what)
    {
        // Clears the last pick before the page shows, so the child can't go on with an answer to
        // an earlier sweep.
        page.Ask(_isRight, what);
        ShowFindings();
        _view.Pages.Show(page.Node);
        // The clip's name is put together from eye, part and mode, so each combination needs a
        // recording: the right eye's direction sweep in a headset asks for "右眼斜视方向结束VR".
        _voice.Say(TestWidgets.EyeName(_isRight) + clip + _clipSuffix);
    }

    /// <summary>
    /// Refreshes both eyes on both choice pages after each answer, since an hour chosen on the
    /// direction page also decides what the degree page offers.
    /// </summary>
    private void ShowFindings()
    {
        foreach (var isRight in new[] { false, true })
        {
            var eye = _data.Eye(isRight);
            var direction = eye.Time switch
            {
                EyeFinding.Untested => "还没有检测",
                EyeFinding.NoDifficulty => "方向无困难点",
                var hour => $"方向{hour}点",
            };
            _view.PanelDirectionTest.ShowEye(isRight, direction, isTested: eye.Time != EyeFinding.Untested);

            // A number counts only along with an hour. Hour 3 and number 5 read "方向3；程度5；"; hour 3
            // without a number has "--" in place of the 5.
            var hasNumber = eye.HasDirection && eye.Number != EyeFinding.Untested;
            var degree = eye.HasDirection
                ? $"方向{eye.Time}；程度{(hasNumber ? eye.Number : EyeFinding.NoLabel)}；"
                : EyeFinding.NoLabel;
            _view.PanelLevelTest.ShowEye(isRight, degree, hasNumber, canTest: eye.HasDirection);
        }
    }
}
