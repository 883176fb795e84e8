/*
 * Leads from the menu through the pictures of a run in one routine, which the menu's last page
 * starts. Train sets up each picture on the board, waits for its spoken line and lets LightStars
 * go through the stars twice. It tells the two ways of running apart by _headset: null means a
 * canvas with a back button and a reload at the end, otherwise there is a countdown, a stage shown
 * to the trained eye and an end panel. BackPracticeUI leaves early and must stop the routine
 * before the menu can start another.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>Runs the three pictures. In VR a countdown comes first, and only the trained eye sees them.</summary>
public sealed class AstigmatismTrainingManager : Component
{
    /// <summary>Seconds before each star, and after the last of a cycle.</summary>
    private const float StarOnceRunTime = 1;

    /// <summary>Cycles on each picture.</summary>
    private const int CircleSingle = 2;

    /// <summary>Keeps the tutorial's close button from under the timer, where a tap would end the course.</summary>
    private const float TutorialShift = 80;

    private readonly ProgramVoice _voice = new();
    private readonly AstigmatismTrainingMenu _menu;
    private readonly Node _practice;
    private readonly Headset? _headset;
    private readonly CourseTutorial _tutorial;

    public AstigmatismTrainingManager(bool isVr)
    {
        _menu = new(isVr, OnClickStartPractice, OpenTutorialPanel);
        var setting = isVr ? Backdrops.Sunset(EyeStage.Side, EyeStage.Side) : Backdrops.Sunset();
        _practice = Ui.Group(Ui.Backdrop(setting), Board.Node).Hidden();
        if (isVr)
        {
            _headset = new(
                new(_practice),
                _voice.NewCountdown("headset"),
                new(ProgramPages.Reload, ProgramUi.QuitTraining)
            );
            _headset.Stage.AddControls(ProgramPages.Reload);
            _headset.End.SetMessage($"{ProgramUi.Finished}\n要再练一次吗？");
            _headset.Stage.Overlay.With(_menu.Node, _headset.Countdown.Node, _headset.End.Node);
        }
        else
        {
            Ui.Canvas(_menu.Node, _practice.With(Ui.BackButton(BackPracticeUI)));
        }
        _tutorial = CourseTutorial.Create();
        _tutorial.Node.Require<Dialog>().Panel.At(-TutorialShift, 0);
    }

    public AstigmatismTrainingBoard Board { get; } = new();

    protected override void OnAttached() => Node.Add(_voice);

    private void OpenTutorialPanel() =>
        _tutorial.OpenNormalGuide(HttpsConfig.ResourceUrl + ContentPaths.AstigmatismTrainingHelpVideo);

    private void OnClickStartPractice()
    {
        _menu.Node.Active = false;
        Run(Train());
    }

    private void BackPracticeUI()
    {
        // Train would otherwise go on behind the menu and reload the page at its end, and a second
        // start would have two routines working on one list of stars.
        StopRoutines();
        _voice.Source.Stop();
        (_practice.Active, _menu.Node.Active) = (false, true);
    }

    private IEnumerable<Wait> Train()
    {
        if (_headset is not null)
        {
            _headset.Stage.Split();
            yield return Wait.For(_headset.Countdown.Count());
            _headset.Stage.ShowTo(_menu.Eye);
        }
        _practice.Active = true;
        for (var place = 0; place < _menu.RunPictures.Count; place++)
        {
            // RunPictures holds chart numbers while place counts through the run. The spoken line
            // and the click go by place, so chart 3 in the last place uses "picture2" and
            // OnClicks[2].
            Board.InitPracticeUI(_menu.RunPictures[place], _menu.Angle);
            yield return _voice.Say($"picture{place}");
            for (var cycle = 1; cycle <= CircleSingle; cycle++)
            {
                yield return Wait.For(LightStars(AstigmatismTrainingArt.OnClicks[place]));
                if (cycle < CircleSingle)
                    yield return _voice.Say("again");
            }
        }

        // The wait is kept instead of yielded here because the VR end panel appears without
        // waiting for it, while the flat course must wait before the reload.
        var closing = _voice.Say("closing");
        if (_headset is not null)
        {
            TrainOver(_headset);
            yield break;
        }
        yield return closing;
        ProgramPages.Reload();
    }

    private IEnumerable<Wait> LightStars(AudioClip click)
    {
        // The star before is dimmed when the next one lights up, so one star at a time is fully
        // lit. With 8 stars a cycle would last 9 seconds, as the last star also gets its second
        // before all are unlit.
        AstigmatismTrainingItem? before = null;
        foreach (var star in Board.Stars)
        {
            yield return Wait.Seconds(StarOnceRunTime);
            before?.Alpha = AstigmatismTrainingItem.Passed;
            _voice.Source.Play(click);
            star.Alpha = AstigmatismTrainingItem.Lit;
            star.PunchScale();
            before = star;
        }
        yield return Wait.Seconds(StarOnceRunTime);
        foreach (var star in Board.Stars)
            star.Alpha = AstigmatismTrainingItem.Unlit;
    }

    private static void TrainOver(Headset headset)
    {
        headset.Stage.Hide();
        headset.End.Node.Active = true;
    }

    private sealed record Headset(EyeStage Stage, VrCountdown Countdown, VrEndPanel End);
}
