/*
 * Plays a looping video with music, in a frame that switches between a menu and the game panel.
 * The constructor builds both and, outside VR, a settings panel; OnStart then shows the menu, or
 * in VR starts at once. StartGame shows the game panel, starts the music and hands the video's
 * address to LoadVideoUrl. Setting and Continue pause and resume the video around the settings
 * panel and leave the music alone.
 */
namespace Lumora.Training.Afterimage;

/// <summary>Afterimage relaxation: one of three looping videos, with music.</summary>
public sealed class AIRGameController : Component
{
    public const string VideoKey = "AIRDropdownSkin";

    private readonly SoundSource _audioSource = new(AfterimageArt.Music) { Loop = true };
    private readonly AfterimageFrame _frame;
    private readonly Node _mainPanel;
    /// <summary>
    /// Null in VR, where the constructor returns before building it or adding its button.
    /// </summary>
    private readonly Dialog? _settingPanel;
    private readonly Dropdown _dropdownSkin;

    public AIRGameController()
    {
        var screen = Ui.Picture((Sprite?)null).Stretched();
        screen.Mode = ImageMode.Cover;
        var waiting = Ui.Label("正在加载……", colour: Color.White);
        var retry = Ui.Button("加载失败，再试一次", icon: Icons.Restart, colour: Theme.Orange).Hidden();
        var game = Ui.Group(screen, waiting, retry);
        LoadVideoUrl = game.Add(
            new LoadVideoUrl(screen)
            {
                IsPlaying = true,
                VideoLoad = waiting,
                VideoFail = retry,
            }
        );
        LoadVideoUrl.VideoPlayer.Loop = true;
        retry.Clicked += LoadVideoUrl.ResterLoading;

        _frame = new(game, GameFlow.Reload);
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

    public LoadVideoUrl LoadVideoUrl { get; }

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
        var videos = ContentPaths.AfterimageVideos;
        // The dropdown's index is used directly on the list, so the videos must stand in the order
        // of the three names in the constructor: choice 1 plays videos[1]. VR shows no menu, so
        // one is picked at random.
        var video = GameFlow.IsVr ? Rng.Pick(videos) : videos[_dropdownSkin.Value];
        LoadVideoUrl.VideoLoading("放松训练", HttpsConfig.ResourceUrl + video);
    }

    private void Setting()
    {
        // A video that is still loading must not start behind the panel either.
        LoadVideoUrl.IsPlaying = false;
        LoadVideoUrl.ButtonVideoPause();
        _settingPanel?.Open();
    }

    private void Continue()
    {
        // Undoes what Setting did, so that a video which was still loading when the panel opened
        // may start once it is ready.
        LoadVideoUrl.IsPlaying = true;
        LoadVideoUrl.ButtonVideoPlay();
        _settingPanel?.Close();
    }

    private void Restart()
    {
        // The video is rewound while it is still paused; Continue then plays it and closes the
        // panel.
        LoadVideoUrl.VideoPlayer.Position = 0;
        _audioSource.Stop();
        _audioSource.Play();
        Continue();
    }
}
