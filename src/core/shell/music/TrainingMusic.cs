namespace Lumora.Core;

/// <summary>The background music of trainings, and the panel where it is chosen.</summary>
public sealed class TrainingMusic : SceneSingleton<TrainingMusic>
{
    /// <summary>Settings key: the chosen track.</summary>
    public const string TrackKey = "BgmSelectDropdownBgm";

    private const string VolumeKey = "BgmAudioVolume";
    private const int RandomTrack = 0;

    private readonly LoadAudioUrl _loader;
    private bool _panelWasOpened;

    public TrainingMusic()
    {
        _loader = new(GameBgmSource);
        MusicSelect = ShellPanel.Create("MusicSelect", BuildView);
    }

    public SoundSource GameBgmSource { get; } = new() { Loop = true };

    /// <summary>The selection panel.</summary>
    public Node MusicSelect { get; }

    private static IReadOnlyList<string> Tracks => LocalDataManager.Instance.BgmListNames;
    private static int StoredTrack => Math.Clamp(Prefs.GetInt(TrainingMusic.TrackKey), 0, Tracks.Count - 1);
    private static float StoredVolume => Prefs.GetFloat(VolumeKey, 1);

    public void PlayGameBgm() => LoadBgmClip(StoredTrack);

    /// <summary>Plays an entry of the track list; entry 0 stands for a random track.</summary>
    public void LoadBgmClip(int index)
    {
        var track = index == RandomTrack ? Rng.Range(1, Tracks.Count) : index;
        GameBgmSource.Volume = StoredVolume;
        _loader.LoadAudio("游戏背景音乐", HttpsConfig.ResourceUrl + ContentPaths.Music(track)).Forget();
    }

    public void OpenGameBgmSetPanel()
    {
        SetActiveRequest.Alive?.OpenObject(MusicSelect);
        InitGameBgmSetPanel();
    }

    /// <summary>Switches the music off, or on again.</summary>
    public void SetToggleBgm() => Prefs.SetFloat(VolumeKey, GameBgmSource.Volume = StoredVolume == 1 ? 0 : 1);

    /// <summary>A track that is still on its way does not start either.</summary>
    public void PauseGameBgm() => _loader.PauseClip();

    public void ButtonClosePanel() => SetActiveRequest.Alive?.CloseObject(MusicSelect);

    protected override void OnAttached()
    {
        Node.Add(GameBgmSource);
        Node.Add(_loader);
    }

    // The first opening in a run plays the chosen track, as choosing it would.
    private void InitGameBgmSetPanel()
    {
        if (!_panelWasOpened && StoredTrack != RandomTrack)
            PlayGameBgm();
        _panelWasOpened = true;
    }

    private void Choose(int index)
    {
        Prefs.SetInt(TrainingMusic.TrackKey, index);
        LoadBgmClip(index);
    }

    private Node BuildView() =>
        MusicView.Build(Tracks, StoredTrack, Choose, isOn: StoredVolume == 1, SetToggleBgm, ButtonClosePanel);
}
