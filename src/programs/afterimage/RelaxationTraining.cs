/*
 * Plays a looping video with looping music until the user leaves. OnStart shows the menu, or in VR
 * calls StartGame at once. StartGame starts the music and loads the video; from then on Setting,
 * Continue and Restart steer both through the settings panel.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>Afterimage relaxation: one of three looping videos, with music.</summary>
public sealed class RelaxationTraining : Component
{
    public const string VideoKey = "AIRDropdownSkin";

    private readonly SoundSource _audioSource = new(AfterimageArt.Music) { Loop = true };
    private readonly AfterimageFrame _frame;
    private readonly Node _mainPanel;
    private readonly Dialog? _settingPanel;
    /// <summary>
    /// Its value is the index into ContentPaths.AfterimageVideos, so the names offered must keep
    /// the order of that list.
    /// </summary>
    private readonly Dropdown _dropdownSkin;

    public RelaxationTraining()
    {
        _frame = new(LoadVideoUrl.Node, GameFlow.Reload);
        (var row, _dropdownSkin) = GamePanels.Choice("画面", ["璀璨星空", "气球漩涡", "海底世界"], VideoKey);
        _mainPanel = _frame.Add(ProgramPages.Menu(AfterimageArt.Setting, row, ProgramUi.StartButton(StartGame)));
        if (GameFlow.IsVr)
            return;
        _settingPanel = GamePanels.Pause(
            resume: Continue,
            restart: Restart,
            menu: ProgramPages.Reload,
            stopsTime: false,
            title: "设置"
        );
        _frame.AddSettingsButton(Setting);
    }

    public LoadVideoUrl LoadVideoUrl { get; } = RemoteMedia.BareVideo(loops: true, ImageMode.Cover);

    /// <summary>
    /// The source joins the node here, ahead of the Play call in StartGame.
    /// </summary>
    protected override void OnAttached() => Node.Add(_audioSource);

    protected override void OnStart()
    {
        if (GameFlow.IsVr)
            StartGame();
        else
            _frame.Show(_mainPanel);
    }

    private void StartGame()
    {
        _frame.Show(_frame.PanelGame);
        _audioSource.Play();
        Prefs.SetInt(VideoKey, _dropdownSkin.Value);
        // VR has no menu to choose from, so a video is drawn at random there.
        SelectSkin(
            GameFlow.IsVr ? Rng.Pick(ContentPaths.AfterimageVideos) : ContentPaths.AfterimageVideos[_dropdownSkin.Value]
        );
    }

    private void SelectSkin(string video) => LoadVideoUrl.LoadVideo("放松训练", HttpsConfig.ResourceUrl + video);

    /// <summary>
    /// Holds the video only; the music source is not touched.
    /// </summary>
    private void Setting()
    {
        // A video that is still loading must not start behind the panel either.
        LoadVideoUrl.IsPlaying = false;
        LoadVideoUrl.ButtonVideoPause();
        _settingPanel?.Open();
    }

    private void Continue()
    {
        LoadVideoUrl.IsPlaying = true;
        LoadVideoUrl.ButtonVideoPlay();
        _settingPanel?.Close();
    }

    private void Restart()
    {
        // Rewinds the video but leaves it paused; Continue sets it going and closes the panel.
        LoadVideoUrl.VideoPlayer.Position = 0;
        _audioSource.Stop();
        // Playing after a stop takes the music back to its beginning, in step with the video.
        _audioSource.Play();
        Continue();
    }
}
