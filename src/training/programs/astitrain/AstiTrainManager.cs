/*
 * Runs the star course as one routine, Train, which takes the menu's pictures in turn, speaks a
 * line for each and lights its stars one by one, cycle after cycle. The menu starts it through
 * OnClickStartPractice; without a headset a back button stops it and returns to the menu. A
 * headset run ends by hiding the stage and opening the end panel, while a flat run waits for the
 * closing words and reloads the scene. Which way is taken depends on whether _headset is null.
 */
namespace Lumora.Training.AstiTrain;

/// <summary>Runs the three pictures. In VR a countdown comes first, and only the trained eye sees them.</summary>
public sealed class AstiTrainManager : Component
{
    /// <summary>Seconds before each star, and after the last of a cycle.</summary>
    private const float StarOnceRunTime = 1;

    /// <summary>Cycles on each picture.</summary>
    private const int CircleSingle = 2;

    /// <summary>Keeps the tutorial's close button from under the timer, where a tap would end the course.</summary>
    private const float TutorialShift = 80;

    private readonly Speech _speech = new(Package.Find);
    private readonly SoundSource _soundSource = new();
    private readonly AstiTrainMenu _menu;
    private readonly Node _practice;
    /// <summary>
    /// Null outside VR; Train tests this instead of keeping the constructor's flag.
    /// </summary>
    private readonly Headset? _headset;
    private readonly AmblCourseTutorial _tutorial;

    public AstiTrainManager(bool isVr)
    {
        _menu = new(isVr, OnClickStartPractice, OpenTutorialPanel);
        var setting = isVr ? Backdrops.Sunset(EyeStage.Side, EyeStage.Side) : Backdrops.Sunset();
        _practice = Ui.Group(Ui.Backdrop(setting), Board.Node).Hidden();
        if (isVr)
        {
            _headset = new(new(_practice), new(_speech.Line("headset")), new(Reload, ProgramUi.QuitTraining));
            _headset.Stage.AddControls(Reload);
            _headset.End.SetMessage($"{ProgramUi.Finished}\n要再练一次吗？");
            _headset.Stage.Overlay.With(_menu.Node, _headset.Countdown.Node, _headset.End.Node);
        }
        else
        {
            Ui.Canvas(_menu.Node, _practice.With(Ui.BackButton(BackPractiveUI)));
        }
        _tutorial = AmblCourseTutorial.Create();
        _tutorial.Node.Require<Dialog>().Panel.At(-TutorialShift, 0);
    }

    public AstiTrainBoard Board { get; } = new();

    protected override void OnAttached() => Node.Add(_soundSource);

    private static void Reload() => UtilityTool.ScenesUtility.LoadLocalScene();

    private void OpenTutorialPanel() =>
        _tutorial.OpenNormalGuide(HttpsConfig.ResourceUrl + ContentPaths.AstiTrainHelpVideo);

    private void OnClickStartPractice()
    {
        _menu.Node.Active = false;
        Run(Train());
    }

    private void BackPractiveUI()
    {
        // The routine goes first, or it would play the next sound and light the next star behind
        // the menu. A clip that is already sounding does not end with it and needs its own stop.
        StopRoutines();
        _soundSource.Stop();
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
        // The place serves as index for the picture, its spoken line (picture0, picture1 and so
        // on) and its click sound, so a further picture needs an entry in all three.
        for (var place = 0; place < _menu.RunPictures.Count; place++)
        {
            Board.Show(_menu.RunPictures[place], _menu.Angle);
            yield return Say($"picture{place}");
            for (var cycle = 1; cycle <= CircleSingle; cycle++)
            {
                yield return Wait.For(LightStars(AstiTrainArt.OnClicks[place]));
                // Spoken between cycles but not after the last: with 2 cycles it is heard once on
                // each picture.
                if (cycle < CircleSingle)
                    yield return Say("again");
            }
        }

        // The line starts sounding here, not at the yield below. In VR it is heard while the end
        // panel is already open; on a flat screen the wait lets it finish before the reload.
        var closing = Say("closing");
        if (_headset is not null)
        {
            _headset.Stage.Hide();
            _headset.End.Node.Active = true;
            yield break;
        }
        yield return closing;
        Reload();
    }

    /// <summary>
    /// Lights the stars in the board's order, dimming the one before as the next lights up, so a
    /// single star is lit at a time. One wait comes before each star and one after the last: 5
    /// stars take 6 seconds. All are then unlit again, ready for the next cycle.
    /// </summary>
    private IEnumerable<Wait> LightStars(AudioClip click)
    {
        AstiTrainItem? before = null;
        foreach (var star in Board.Stars)
        {
            yield return Wait.Seconds(StarOnceRunTime);
            before?.Alpha = AstiTrainItem.Passed;
            _soundSource.Play(click);
            star.Alpha = AstiTrainItem.Lit;
            star.PunchScale();
            before = star;
        }
        yield return Wait.Seconds(StarOnceRunTime);
        foreach (var star in Board.Stars)
            star.Alpha = AstiTrainItem.Unlit;
    }

    /// <summary>
    /// Starts the clip at once and returns a wait of the clip's length. A caller that does not
    /// yield the wait still gets the sound, but goes on without pausing.
    /// </summary>
    private Wait Say(string line)
    {
        var clip = _speech.Clip(line);
        _soundSource.Play(clip);
        return Wait.Seconds(clip.Length);
    }

    private sealed record Headset(EyeStage Stage, VrCountdown Countdown, VrEndPanel End);
}
