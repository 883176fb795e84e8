/*
 * Carries a VR program through its stages for MyopiaManager. A start by button goes through
 * StartCountdown, while a scene that skips its menu calls SetCountDownEndState directly. TrainOver
 * then shows the end panel and counts towards the same handler as its yes button. Two pieces of
 * state outlast the scene: the ShowsOwnMenu flag, which the manager reads in OnStart, and the
 * AutoChainKey setting, which makes the next scene clear that flag.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>Frames a VR program: the countdown before it, the eye that sees it, and the automatic way on after it.</summary>
public sealed class VRCountController : Component
{
    /// <summary>Settings key: the <see cref="TrainedEye"/>.</summary>
    public const string EyeKey = "MyopiaEye";

    /// <summary>The automatic yes counts from here down to 0.</summary>
    private const int AutoTimeCount = 5;

    private readonly EyeStage _stage;
    private readonly VrCountdown _countdown;
    private readonly VrEndPanel _end;
    private readonly AudioClip _endAudio;
    private readonly SoundSource _endAudioSource = new();
    private readonly Pill _timeCountText = Ui.Pill("", Icons.Clock, size: 46);
    private readonly Node _controls;
    /// <summary>
    /// Starts at -1, which the manager never passes, so that the first value is written even if it
    /// is 0.
    /// </summary>
    private int _secondsShown = -1;

    public VRCountController(EyeStage stage, SpokenLine introduction, AudioClip endAudio, AutoSceneType nextSceneName)
    {
        (_stage, _endAudio, NextSceneName) = (stage, endAudio, nextSceneName);
        _countdown = new(introduction);
        _end = new(OverYesButtonOnClick, OverNoButtonOnClick);
        _controls = stage.AddControls(HomeButtonOnClick, _timeCountText);
    }

    /// <summary>What follows a program. The first four are named after the scene that they open.</summary>
    public enum AutoSceneType
    {
        AdjustVRAuto,
        BroadenHorizonsVRAuto,
        LightWaveVRAuto,
        RelaxationVRAuto,
        Local,
        End,
    }

    public AutoSceneType NextSceneName { get; }
    public Node Countdown => _countdown.Node;
    public Node OverPanel => _end.Node;
    public string TimeCountText => _timeCountText.Text;

    private string WhatFollows =>
        NextSceneName switch
        {
            AutoSceneType.AdjustVRAuto => "即将进入调节能力训练",
            AutoSceneType.BroadenHorizonsVRAuto => "即将进入扩视野运动",
            AutoSceneType.LightWaveVRAuto => "即将进入光波牵引训练",
            AutoSceneType.RelaxationVRAuto => "即将进入翻转拍训练",
            AutoSceneType.Local => "当前课程即将再次开始",
            _ => "即将自动退出VR模式",
        };

    /// <summary>
    /// Goes through the settings so that later links of the chain, which skip the eye choice, can
    /// still read it.
    /// </summary>
    public static void SetEyes(TrainedEye eyes) => Prefs.SetInt(EyeKey, (int)eyes);

    public void StartButtonOnClick(Action recall) => Run(StartCountdown(recall));

    /// <summary>Shows the practice view to the chosen eye.</summary>
    public void SetCountDownEndState() => _stage.ShowTo((TrainedEye)Prefs.GetInt(EyeKey));

    /// <summary>
    /// Called on every frame of practice; the text is touched only when the whole second changes.
    /// </summary>
    public void ShowSecondsLeft(int seconds)
    {
        if (seconds != _secondsShown)
            _timeCountText.Text = $"{_secondsShown = seconds}";
    }

    public void TrainOver()
    {
        _controls.Active = false;
        _end.SetMessage($"{ProgramUi.Finished}\n{WhatFollows}");
        _endAudioSource.PlayOnce(_endAudio);
        Run(CountToYes());
    }

    protected override void OnAttached() => Node.Add(_endAudioSource);

    protected override void OnCreate()
    {
        // Has to happen before the manager's OnStart, which looks at the flag to decide between
        // menu and immediate practice.
        if (Prefs.GetInt(TrainingSession.AutoChainKey) == 1)
            TrainedCourse.Current.ShowsOwnMenu = false;
    }

    /// <summary>
    /// Undoes both marks of an automatic run before restarting, or the scene would skip its menu
    /// again.
    /// </summary>
    private static void HomeButtonOnClick()
    {
        TrainedCourse.Current.ShowsOwnMenu = true;
        Prefs.SetInt(TrainingSession.AutoChainKey, 0);
        GameScenes.Restart();
    }

    /// <summary>
    /// The view for the chosen eye is set before `recall` starts the picture, so practice never
    /// begins in the split view.
    /// </summary>
    private IEnumerable<Wait> StartCountdown(Action recall)
    {
        _stage.Split();
        yield return Wait.For(_countdown.Count());
        SetCountDownEndState();
        recall();
    }

    private IEnumerable<Wait> CountToYes()
    {
        // Shows 5 down to 0, six captions of one second each, so the automatic yes comes after
        // about 6 seconds.
        for (var left = AutoTimeCount; left >= 0; left--)
        {
            _end.SetYesCaption($"是({left})");
            yield return Wait.Seconds(1);
        }
        // Someone is already leaving, by either button or by the timer, and that scene is still on its way.
        if (SceneOpener.Alive is not { IsOpening: true })
            OverYesButtonOnClick();
    }

    private void OverYesButtonOnClick()
    {
        // Makes the scene that comes up next start practising without its menu.
        TrainedCourse.Current.ShowsOwnMenu = false;
        switch (NextSceneName)
        {
            case AutoSceneType.Local:
                GameScenes.Restart();
                break;
            case AutoSceneType.End:
                ProgramUi.QuitTraining();
                break;
            default:
                // The member's name is the scene's name, so a new member without a case of its own
                // is opened as a scene.
                SceneOpener.Alive?.Open($"{NextSceneName}");
                Prefs.SetInt(TrainingSession.AutoChainKey, 1);
                break;
        }
    }

    private static void OverNoButtonOnClick() => ProgramUi.QuitTraining();
}
