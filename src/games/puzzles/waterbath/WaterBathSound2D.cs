namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The scene's sound player: a background source that also rings one-shots, and pooled effect sources, each effect
/// known by a rising id. Its mute settings are read once and kept for the run.
/// </summary>
public sealed class WaterBathSound2D : SceneSingleton<WaterBathSound2D>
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

    private static Settings Cache => Runtime.Current.Get<Settings>();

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

    public static bool MuteSoundEffect
    {
        get
        {
            var cache = Cache;
            if (!cache.MuteSoundEffectRead)
                (cache.MuteSoundEffect, cache.MuteSoundEffectRead) = (Prefs.GetInt(MuteSoundEffectKey) == 1, true);
            return cache.MuteSoundEffect;
        }
        set
        {
            (Cache.MuteSoundEffect, Cache.MuteSoundEffectRead) = (value, true);
            Prefs.SetInt(MuteSoundEffectKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public static bool MuteBackground
    {
        get
        {
            var cache = Cache;
            if (!cache.MuteBackgroundRead)
                (cache.MuteBackground, cache.MuteBackgroundRead) = (Prefs.GetInt(MuteBackgroundKey) == 1, true);
            return cache.MuteBackground;
        }
        set
        {
            (Cache.MuteBackground, Cache.MuteBackgroundRead) = (value, true);
            Prefs.SetInt(MuteBackgroundKey, value ? 1 : 0);
            Prefs.Save();
            if (Alive?._backgroundSource is { } background)
                background.Muted = value;
        }
    }

    public static void PlayBackgroundMusic(AudioClip audioClip, float volume)
    {
        if (Alive?._backgroundSource is not { } background)
            return;
        (background.Clip, background.Volume) = (audioClip, volume);
        background.Play();
        background.Muted = MuteBackground;
    }

    public static int PlayEffect(AudioClip audioClip, bool loop, float volume, float delay) =>
        Alive is { } player && !MuteSoundEffect ? player.PlayNewEffect(audioClip, loop, volume, delay) : -1;

    public static void PlayEffectOneShot(AudioClip audioClip, float volume)
    {
        if (Alive?._backgroundSource is { } background && !MuteSoundEffect)
            background.PlayOnce(audioClip, volume);
    }

    public static void StopEffect(int effectId)
    {
        if (effectId >= 0)
            Alive?.StopEffectImmediate(effectId);
    }

    public static bool IsPlaying(int effectId) => Alive?.QueryEffect(effectId) is { } info && info.Source.IsPlaying;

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
        // The first player of a scene stays the one that plays; a later one stays silent.
        if (Alive is not null)
            return;
        Register();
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

    private sealed class Settings
    {
        public bool MuteSoundEffect { get; set; }
        public bool MuteSoundEffectRead { get; set; }
        public bool MuteBackground { get; set; }
        public bool MuteBackgroundRead { get; set; }
    }
}
