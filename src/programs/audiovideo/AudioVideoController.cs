/*
 * Builds the screen of a relaxation course and switches it between the video and the audio view.
 * The scene name picks the video and the audio file, which OnStart begins to load, and also the
 * decoration. One looping SoundSource is shared by the loader and by AudioViewType, which shows
 * and steers it, so the sound does not depend on the view that is open. The two buttons change
 * what is visible and whether the video plays.
 */
namespace Lumora.Programs.AudioVideo;

/// <summary>A relaxation course's screen: watch its video, or just listen. The sound plays from the start either way.</summary>
public sealed class AudioVideoController : SceneSingleton<AudioVideoController>
{
    private const string Label = "放松训练";

    /// <summary>
    /// 1248 by 702 is 16:9; the backdrops of the audio view are drawn at the same size.
    /// </summary>
    private static readonly Vector2 ScreenSize = new(1248, 702);

    private readonly string _sceneName;
    private readonly LoadAudioUrl _loadAudioUrl;
    private readonly Node _poster;
    private readonly Node _videoType;

    public AudioVideoController(string sceneName, string title, CourseEntry course)
    {
        _sceneName = sceneName;
        _poster = Ui.Group(
            Ui.Box(Theme.Mist).Stretched(),
            Ui.Column(Ui.Picture(course.Cover, 400), Ui.Label(course.HowTo, Theme.LargeText))
        );

        // The video loads in OnStart, yet it must neither run nor show until its button is
        // pressed; the poster fills the screen till then.
        LoadVideoUrl.IsPlaying = false;
        _videoType = LoadVideoUrl.Node.Hidden();

        var player = new Node("AudioPlayer").Add(new SoundSource { Loop = true });
        _loadAudioUrl = player.Node.Add(new LoadAudioUrl(player));
        AudioViewType = AudioViewType.Create(player, Decoration(sceneName == AudioVideo.FarGaze));

        Ui.Canvas(
            Ui.Backdrop(Backdrops.Forest()),
            Ui.Panel(
                    Ui.Title(title, 64),
                    new Node("Screen")
                        .Sized(ScreenSize.X, ScreenSize.Y)
                        .With(_poster, _videoType, AudioViewType, RoundCorners.Create(Theme.Paper)),
                    Ui.Row(
                        Ui.Button("看视频", ButtonVideoPlay, Icons.Play, Theme.Orange),
                        Ui.Button("听音频", ButtonAudioPlay, Icons.Music)
                    )
                )
                .Padded(40, 28)
        );
    }

    public LoadVideoUrl LoadVideoUrl { get; } = RemoteMedia.BareVideo(loops: true);
    public AudioViewType AudioViewType { get; }

    protected override void OnStart()
    {
        LoadVideoUrl.LoadVideo(Label, HttpsConfig.ResourceUrl + ContentPaths.RelaxationVideo(_sceneName));
        // The load is not awaited, so the screen can be used before the sound is there;
        // AudioViewType looks for the clip at each update.
        _loadAudioUrl.LoadAudio(Label, HttpsConfig.ResourceUrl + ContentPaths.RelaxationAudio(_sceneName)).Forget();
    }

    private static Node Decoration(bool farGaze)
    {
        var (width, height) = ((int)ScreenSize.X, (int)ScreenSize.Y);
        var piko = Ui.Picture(farGaze ? Mascot.Pointing : Mascot.Sleeping, 300).At(farGaze ? -330 : 0, 10);
        var advice = Ui.Pill(farGaze ? "看看窗外最远的地方" : "闭上眼睛，安静地听").Anchored(Anchor.Top, 0, -40);
        return Ui.Group(
                Ui.Backdrop(farGaze ? Backdrops.Snow(width, height) : Backdrops.NightSky(width, height)),
                piko,
                advice
            )
            .Named(farGaze ? "YTObj" : "OTObj");
    }

    /// <summary>
    /// Nothing here touches the sound directly, but hiding the audio view makes its OnDisable
    /// release the pause switch, so a paused track goes on under the video.
    /// </summary>
    private void ButtonVideoPlay()
    {
        // The poster stays behind the video, whose first picture may take a moment.
        (_poster.Active, _videoType.Active, AudioViewType.Node.Active) = (true, true, false);
        LoadVideoUrl.IsPlaying = true;
        LoadVideoUrl.ButtonVideoPlay();
    }

    private void ButtonAudioPlay()
    {
        (_poster.Active, _videoType.Active, AudioViewType.Node.Active) = (false, false, true);
        LoadVideoUrl.IsPlaying = false;
        LoadVideoUrl.ButtonVideoPause();
    }
}
