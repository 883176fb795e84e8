namespace Lumora.Programs.MyopiaTrain;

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
        frame.GamePanel.With(VideoPlayer).Add(_audioSource);
        VideoPlayer.VideoPlayer.Ended += OnVideoEnded;
    }

    public LoadVideoUrl VideoPlayer { get; } = RemoteMedia.BareVideo(loops: false);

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
        if (Timer < TrainTime)
            PlayRandomVideo();
    }

    private void PlayRandomVideo() =>
        VideoPlayer.LoadVideo(
            "扩视野视频",
            HttpsConfig.ResourceUrl
                + ContentPaths.BroadenHorizonsVideo(Rng.Range(0, Frame.IsVr ? VrVideos : FlatVideos))
        );
}
