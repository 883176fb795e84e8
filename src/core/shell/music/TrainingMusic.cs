namespace Lumora.Core;

/// <summary>The background music of trainings, and the panel where it is chosen.</summary>
public sealed class TrainingMusic : SceneSingleton<TrainingMusic>
{
    /// <summary>Settings key: the chosen track.</summary>
    public const string TrackKey = "BgmSelectDropdownBgm";

    private const string VolumeKey = "BgmAudioVolume";
    private const int RandomTrack = 0;

    private readonly LoadAudioUrl _loader;
    private readonly SkinsAndMusic _skinsAndMusic;
    private bool _panelWasOpened;

    public TrainingMusic(SkinsAndMusic skinsAndMusic)
    {
        _skinsAndMusic = skinsAndMusic;
        _loader = new(GameMusicSource);
        MusicSelect = ShellPanel.Create("MusicSelect", BuildView);
    }

    public SoundSource GameMusicSource { get; } = new() { Loop = true };

    /// <summary>The selection panel.</summary>
    public Node MusicSelect { get; }

    private IReadOnlyList<string> Tracks => _skinsAndMusic.MusicTrackNames;
    private int StoredTrack => Math.Clamp(Prefs.GetInt(TrainingMusic.TrackKey), 0, Tracks.Count - 1);
    private static float StoredVolume => Prefs.GetFloat(VolumeKey, 1);

    public void PlayGameMusic() => LoadMusicTrack(StoredTrack);

    /// <summary>Plays an entry of the track list; entry 0 stands for a random track.</summary>
    public void LoadMusicTrack(int index)
    {
        var track = index == RandomTrack ? Rng.Range(1, Tracks.Count) : index;
        GameMusicSource.Volume = StoredVolume;
        _loader.LoadAudio("游戏背景音乐", HttpsConfig.ResourceUrl + ContentPaths.Music(track)).Forget();
    }

    public void OpenMusicPanel()
    {
        SetActiveRequest.Alive?.OpenObject(MusicSelect);
        InitMusicPanel();
    }

    /// <summary>Switches the music off, or on again.</summary>
    public void ToggleMusic() => Prefs.SetFloat(VolumeKey, GameMusicSource.Volume = StoredVolume == 1 ? 0 : 1);

    /// <summary>A track that is still on its way does not start either.</summary>
    public void PauseGameMusic() => _loader.PauseClip();

    public void ButtonClosePanel() => SetActiveRequest.Alive?.CloseObject(MusicSelect);

    protected override void OnAttached()
    {
        Node.Add(GameMusicSource);
        Node.Add(_loader);
    }

    // The first opening in a run plays the chosen track, as choosing it would.
    private void InitMusicPanel()
    {
        if (!_panelWasOpened && StoredTrack != RandomTrack)
            PlayGameMusic();
        _panelWasOpened = true;
    }

    private void Choose(int index)
    {
        Prefs.SetInt(TrainingMusic.TrackKey, index);
        LoadMusicTrack(index);
    }

    private Node BuildView() =>
        MusicView.Build(Tracks, StoredTrack, Choose, isOn: StoredVolume == 1, ToggleMusic, ButtonClosePanel);
}
