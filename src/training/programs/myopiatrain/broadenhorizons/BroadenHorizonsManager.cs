/*
 * Keeps a random video running in the practice frame, with music looping under it. StartPractice
 * starts the music and the first video; from then on the player's Ended event leads to the next
 * one, until Timer has reached TrainTime.
 */
namespace Lumora.Training.MyopiaTrain;

/// <summary>Field broadening: random videos, whose target travels to the edges, follow one another until the time is up.</summary>
public sealed class BroadenHorizonsManager : MyopiaManager
{
    private const int FlatVideos = 5;
    private const int VrVideos = 6;

    private static readonly AudioClip Music = Tunes.For("broadenhorizons", Mood.Calm);

    private readonly SoundSource _audioSource = new(Music) { Loop = true, Volume = 0.5f };

    private BroadenHorizonsManager(MyopiaFrame frame)
        : base(frame)
    {
        var screen = Ui.Picture(sprite: null).Named("Video").Stretched();
        var loading = Ui.Pill("视频马上就来", Icons.Clock, size: Theme.LargeText).Hidden();
        // The button is made before the player, which needs it as its VideoFail. The lambda reads
        // the property when clicked, by which time the constructor has set it.
        var retry = Ui.Button("重新加载", () => VideoPlayer!.ResterLoading(), Icons.Restart).Hidden();
        frame.GamePanel.With(screen, loading, retry).Add(_audioSource);
        VideoPlayer = screen.Node.Add(
            new LoadVideoUrl(screen)
            {
                IsPlaying = true,
                VideoLoad = loading,
                VideoFail = retry,
            }
        );
        VideoPlayer.VideoPlayer.Ended += OnVideoEnded;
    }

    public LoadVideoUrl VideoPlayer { get; }

    public static BroadenHorizonsManager Create(MyopiaFrame frame) => frame.Build(new BroadenHorizonsManager(frame));

    /// <summary>Back to the instructions; the time watched so far still counts.</summary>
    public override void LeavePractice() => (Frame.GamePanel.Active, Frame.SelectPanel.Active) = (false, true);

    protected override void StartPractice()
    {
        _audioSource.Play();
        PlayRandomVideo();
    }

    private void OnVideoEnded()
    {
        // The time is compared only when a video ends, so nothing here cuts one short: with 10
        // seconds left, one more whole video is started.
        if (Timer < TrainTime)
            PlayRandomVideo();
    }

    /// <summary>
    /// VR and flat screens draw from different numbers of videos. The last pick is not remembered,
    /// so the same video can come twice running.
    /// </summary>
    private void PlayRandomVideo() =>
        VideoPlayer.VideoLoading(
            "扩视野视频",
            HttpsConfig.ResourceUrl
                + ContentPaths.BroadenHorizonsVideo(Rng.Range(0, Frame.IsVr ? VrVideos : FlatVideos))
        );
}
