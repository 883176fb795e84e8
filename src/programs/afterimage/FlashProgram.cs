/*
 * Runs timed flashes: pictures show for a light phase, then a black mask hides them for a dark
 * one, until the running time is used up. OnStart opens the menu or goes straight to InitGameData,
 * where the subclass readies its pictures and calls StartGame. That resets the clock and runs
 * Flash, which calls ShowPictures once a cycle and ends in GameOver. OnUpdate advances the clock
 * that Flash reads.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>Two minutes of light and dark phases; what lights up is the subclass's choice.</summary>
public abstract class FlashProgram : Component
{
    public const float IntervalLight = 5;
    public const float IntervalDark = 5;

    /// <summary>In VR the program starts again by itself this long after its end.</summary>
    public const float VrRestartSeconds = 4;

    private readonly AfterimageFrame _frame;
    private readonly Node _panelMain;
    private readonly Node _panelIntro;
    /// <summary>
    /// Stays null in VR, which makes IsPaused false there.
    /// </summary>
    private readonly Dialog? _panelSet;
    /// <summary>
    /// Seconds played. It stands still while the settings are open, so a pause does not use up the
    /// run.
    /// </summary>
    private float _time;
    private bool _isPlaying;

    protected FlashProgram(IReadOnlyList<Image> slots, IHasNode? choice = null)
    {
        (Slots, _frame) = (
            slots,
            new(Ui.Group([AfterimageArt.Light(), .. slots, BlackMask, AfterimageArt.FixationPoint()]), GameFlow.Reload)
        );
        _panelMain = _frame.AddMenu(ShowIntro, choice);
        _panelIntro = _frame.AddInstructions(ShowMenu, InitGameData, AfterimageArt.FlashTips());
        if (GameFlow.IsVr)
            return;
        _panelSet = GamePanels.Pause(stopsTime: false, title: "设置");
        _frame.AddSettingsButton(_panelSet.Open);
    }

    public IReadOnlyList<Image> Slots { get; }
    public Node BlackMask { get; } = AfterimageArt.Cover(Color.Black).Node;

    private bool IsPaused => _panelSet is { IsOpen: true };

    /// <summary>Gets the pictures ready, and then calls <see cref="StartGame"/>.</summary>
    protected abstract void InitGameData();

    /// <summary>Fills the slots for a light phase.</summary>
    protected abstract void ShowPictures();

    protected void ShowMenu() => _frame.Show(_panelMain);

    protected void StartGame()
    {
        _frame.Show(_frame.PanelGame);
        (_isPlaying, _time) = (true, 0);
        Run(Flash());
    }

    protected override void OnStart()
    {
        if (TrainedCourse.Current.ShowsOwnMenu && !GameFlow.IsVr)
            ShowMenu();
        else
            InitGameData();
    }

    protected override void OnUpdate()
    {
        if (_isPlaying && !IsPaused)
            _time += Time.DeltaTime;
    }

    private void ShowIntro() => _frame.Show(_panelIntro);

    private IEnumerable<Wait> Flash()
    {
        while (true)
        {
            while (IsPaused)
                yield return Wait.Frame;
            // The clock is read once a cycle, so a run ends only after a whole light and dark pair
            // of 10 seconds.
            if (_time >= Afterimage.RunSeconds)
                break;
            // From the second cycle on the mask is still up here, so the change of pictures is not
            // seen.
            ShowPictures();
            Audio.Play(AfterimageArt.Flash);
            BlackMask.Active = false;
            yield return Wait.Seconds(IntervalLight);
            BlackMask.Active = true;
            yield return Wait.Seconds(IntervalDark);
        }
        GameOver();
    }

    private void GameOver()
    {
        _isPlaying = false;
        _frame.Show(_frame.PanelOver);
        Audio.Play(Sfx.Win);
        if (GameFlow.IsVr)
            After(VrRestartSeconds, GameFlow.Restart);
    }
}
