namespace Lumora.Core;

/// <summary>The running training: its timer, its record and the ways out of it. It goes on across scene loads.</summary>
public sealed class TrainingSession : Component
{
    /// <summary>Settings key: 1 while VR courses follow one another by themselves.</summary>
    public const string AutoChainKey = "isAuto";

    private const int ShortcutSecondsLeft = 2;

    private readonly TimerView _view;
    private double _timer;

    public TrainingSession()
    {
        _view = new(OnPressed);
        TrainComplete = new(this);
    }

    /// <summary>The timer overlay.</summary>
    public Node GameTime => _view.Node;
    public TrainingCompletePanel TrainComplete { get; }

    /// <summary>The course of the running training, or of the last one.</summary>
    public CourseConfig.Course? Course { get; private set; }
    public bool IsCounting { get; private set; }
    public float ElapsedSeconds => (float)_timer;

    /// <summary>Starts a training from 0, also when one is running.</summary>
    public void OpenGameTime(CourseConfig.Course course)
    {
        (Course, _timer, IsCounting) = (course, 0, true);
        _view.Show(0);
        GameTime.Active = true;
        TrainComplete.InitPanel(course);
    }

    public void OpenTrainComplete()
    {
        StopCounting();
        TrainComplete.SetPanel(true);
        PostSaveTrainingRecord();
    }

    public void PostSaveTrainingRecord()
    {
        if (Course is null)
            return;
        var record = new TrainingCalendarConfig.SaveTrainingRecordRequest
        {
            ModuleId = Course.ModuleId,
            CourseId = Course.Id,
            FunctionId = Course.FunctionId,
            DurationSeconds = ElapsedSeconds,
        };
        Backend.Post(
            "保存训练记录",
            ApiPaths.SaveTrainingRecord,
            record,
            OnRecordSaved,
            spinner: false,
            outlivesScene: true
        );
    }

    public void ButtonContinue()
    {
        if (Course is not null)
            OpenGameTime(Course);
    }

    /// <summary>Leaves the training for the return scene, which is used once.</summary>
    public void ButtonBlackHome()
    {
        StopCounting();
        TrainComplete.SetPanel(false);
        TrainingMusic.Alive?.PauseGameMusic();
        TrainingMusic.Alive?.ButtonClosePanel();
        SceneOpener.Alive?.Open(
            string.IsNullOrEmpty(TrainedCourse.Current.ReturnScene)
                ? StartScene.Name
                : TrainedCourse.Current.ReturnScene
        );
        TrainedCourse.Current.ReturnScene = "";
    }

    /// <summary>Ends the training early, recording the time so far.</summary>
    public void ButtonQuitTrain()
    {
        InputDevices.Current.Model = InputModel.Keyboard;
        Prefs.SetInt(AutoChainKey, 0);
        foreach (var page in Scenes.FindAll<WebView>())
            page.Visible = false;

        // A training that has ended has sent its record already.
        if (IsCounting)
            PostSaveTrainingRecord();
        ButtonBlackHome();
    }

    protected override void OnUpdate()
    {
        if (!IsCounting || Course is null)
            return;
        _timer += Time.DeltaTime;
        _view.Show(ElapsedSeconds);
        if (Input.KeyHeld(Key.LeftControl) && Input.KeyDown(Key.Q))
            _timer = Course.CourseTime - ShortcutSecondsLeft;
        if (_timer >= Course.CourseTime)
            OpenTrainComplete();
    }

    /// <summary>A tap on the timer.</summary>
    private void OnPressed()
    {
        IVrRig.Current?.OpenGamePausePanel();
        ButtonQuitTrain();
    }

    private void StopCounting() => GameTime.Active = IsCounting = false;

    // The answer may come after the next training has begun.
    private void OnRecordSaved()
    {
        if (!IsCounting)
            _timer = 0;
    }
}
