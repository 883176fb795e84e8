namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The scene's sound player: a background source that also rings one-shots, and pooled effect sources, each effect
/// known by a rising id. The scene's builder makes it and hands it to what sounds; its mute settings are read once.
/// </summary>
public sealed partial class WaterBathSound2D : Component
{
    public const string MuteKey = "isSound2DMute";
    public const string MuteSoundEffectKey = "isSound2DMuteSoundEffect";
    public const string MuteBackgroundKey = "isSound2DMuteBackground";
    public const string AudioClipPathPrefix = "Audio/";

    private const float ReuseAfterSeconds = 0.1f;
    private const int PooledSources = 2;

    private readonly Dictionary<int, PlayingEffectInfo> _effects = [];
    private int _lastEffectId = 1024;
    private SoundSource? _backgroundSource;

    private bool? _muteSoundEffect;
    private bool? _muteBackground;

    public static bool Mute
    {
        get => Prefs.GetInt(MuteKey) == 1;
        set
        {
            Prefs.SetInt(MuteKey, value ? 1 : 0);
            Prefs.Save();
            Audio.Volume = value ? 0 : 1;
        }
    }

    /// <summary>Read from the store when first asked, and kept.</summary>
    public bool MuteSoundEffect
    {
        get => _muteSoundEffect ??= Prefs.GetInt(MuteSoundEffectKey) == 1;
        set
        {
            _muteSoundEffect = value;
            Prefs.SetInt(MuteSoundEffectKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>Read from the store when first asked, and kept.</summary>
    public bool MuteBackground
    {
        get => _muteBackground ??= Prefs.GetInt(MuteBackgroundKey) == 1;
        set
        {
            _muteBackground = value;
            Prefs.SetInt(MuteBackgroundKey, value ? 1 : 0);
            Prefs.Save();
            _backgroundSource?.Muted = value;
        }
    }

    public void PlayBackgroundMusic(AudioClip audioClip, float volume)
    {
        if (_backgroundSource is not { } background)
            return;
        (background.Clip, background.Volume) = (audioClip, volume);
        background.Play();
        background.Muted = MuteBackground;
    }

    // A player whose scene has gone stays silent: a part that goes with the scene may still stop its sound.
    public int PlayEffect(AudioClip audioClip, bool loop, float volume, float delay) =>
        IsAlive && !MuteSoundEffect ? PlayNewEffect(audioClip, loop, volume, delay) : -1;

    public void PlayEffectOneShot(AudioClip audioClip, float volume)
    {
        if (IsAlive && _backgroundSource is { } background && !MuteSoundEffect)
            background.PlayOnce(audioClip, volume);
    }

    public void StopEffect(int effectId)
    {
        if (IsAlive && effectId >= 0)
            StopEffectImmediate(effectId);
    }

    public bool IsPlaying(int effectId) => IsAlive && QueryEffect(effectId) is { } info && info.Source.IsPlaying;

    /// <summary>Plays a clip on a free source, reusing one that has been quiet for a moment, and returns its new id.</summary>
    public int PlayNewEffect(AudioClip clip, bool loop, float volume, float delay)
    {
        var now = Time.UnscaledElapsed;
        PlayingEffectInfo? info = null;
        foreach (var (id, candidate) in _effects)
        {
            if (candidate.Source.IsPlaying || candidate.IsPause || candidate.StartTime >= now - ReuseAfterSeconds)
                continue;
            _effects.Remove(id);
            info = candidate;
            break;
        }
        info ??= new(Node.Add(new SoundSource()), _effects.Count < PooledSources);
        info.StartTime = now;
        info.KeyEffectId = ++_lastEffectId;
        (info.Source.Loop, info.Source.Clip, info.Source.Volume) = (loop, clip, volume);
        info.Source.PlayAfter(delay);
        _effects[info.KeyEffectId] = info;
        return info.KeyEffectId;
    }

    public void StopEffectImmediate(int effectId)
    {
        if (!_effects.TryGetValue(effectId, out var info))
            return;
        info.IsPause = false;
        info.Source.Stop();
        info.Source.Clip = null;
        if (info.IsInPool)
            return;
        info.Source.Remove();
        _effects.Remove(effectId);
    }

    public PlayingEffectInfo? QueryEffect(int effectId) => _effects.GetValueOrDefault(effectId);

    /// <summary>The engine mixes for the one listener of the app; its volume is the global one.</summary>
    public void InitAudioListener() { }

    protected override void OnCreate()
    {
        InitAudioListener();
        Audio.Volume = Mute ? 0 : 1;
        _backgroundSource = Node.Add(new SoundSource { Loop = true, Muted = MuteBackground });
    }

    /// <summary>One effect: its source, when it began, whether the source stays after a stop.</summary>
    public sealed class PlayingEffectInfo(SoundSource source, bool isInPool)
    {
        public SoundSource Source { get; } = source;
        public float StartTime { get; set; }
        public bool IsInPool { get; } = isInPool;
        public int KeyEffectId { get; set; }
        public bool IsPause { get; set; }
    }
}
