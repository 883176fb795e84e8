namespace Lumora.Programs.MyopiaTrain;

/// <summary>The course of every myopia program: eye choice, instructions, in VR a countdown, timed practice, the end.</summary>
public abstract class MyopiaManager(MyopiaFrame frame) : Component
{
    public const float TrainTime = 120;

    private double _timer;

    public MyopiaFrame Frame => frame;

    /// <summary>Seconds of practice so far.</summary>
    public float Timer => (float)_timer;

    /// <summary>Whether the flat form has an end of its own, rather than leaving that to the course timer.</summary>
    protected virtual bool EndsWhenFlat => true;

    /// <summary>What the countdown text reads.</summary>
    protected virtual int SecondsLeft => Maths.RoundToInt(TrainTime - Timer);

    public static void LoadScene() => ProgramPages.Reload();

    public void SelectEyes(TrainedEye eye)
    {
        if (frame.IsVr)
            VRCountController.SetEyes(eye);
        frame.ShowTipFor(eye);
        (frame.MainPanel.Active, frame.SelectPanel.Active) = (false, true);
    }

    public void ButtonBack() => (frame.MainPanel.Active, frame.SelectPanel.Active) = (true, false);

    public void StartButtonOnClick()
    {
        frame.SelectPanel.Active = false;
        if (frame.VRController is { } controller)
            controller.StartButtonOnClick(BeginPractice);
        else
            BeginPractice();
    }

    public void SwitchToTwin() => SceneOpener.Alive?.Open(frame.IsVr ? frame.Program.Name : frame.Program.VrName);

    /// <summary>The back button of the flat form.</summary>
    public virtual void LeavePractice() => LoadScene();

    /// <summary>Sets the picture going; the stage is showing.</summary>
    protected abstract void StartPractice();

    protected virtual void OnTrainOver() { }

    protected override void OnStart()
    {
        if (TrainedCourse.Current.ShowsOwnMenu || frame.VRController is not { } controller)
            return;
        frame.MainPanel.Active = false;
        controller.SetCountDownEndState();
        BeginPractice();
    }

    protected override void OnUpdate()
    {
        if (!frame.GamePanel.Active || !(frame.IsVr || EndsWhenFlat))
            return;
        _timer += Time.DeltaTime;
        frame.VRController?.ShowSecondsLeft(Math.Max(0, SecondsLeft));
        if (_timer < TrainTime || frame.OverPanel.Active)
            return;
        frame.OverPanel.Active = true;
        if (frame.VRController is { } controller)
            controller.TrainOver();
        else
            Audio.Play(Sfx.Win);
        OnTrainOver();
    }

    private void BeginPractice()
    {
        frame.GamePanel.Active = true;
        StartPractice();
    }
}
