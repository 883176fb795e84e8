namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A runner scene's two sources, one for effects and one for looping music. Music fades to a fixed volume. A game with
/// stored switches mutes each source by its own; one without fades its music out before a pause and in after it.
/// </summary>
public sealed class RunnerSoundManager(IReadOnlyDictionary<string, AudioClip> clips) : Component
{
    public const float MusicVolume = 0.3f;
    private const int On = 1;
    private const int Off = 0;

    private readonly SoundSource _effects = new();
    private SoundSource _music = null!;

    /// <summary>The stored switch of the effects, 1 on and 0 off; none for a game without switches.</summary>
    public string? SoundKey { get; init; }

    public string? MusicKey { get; init; }

    /// <summary>Music that starts with the scene, at full volume, for a game whose screens never start any.</summary>
    public AudioClip? SceneMusic { get; set; }

    /// <summary>Pausing fades out and resuming fades in; without it both act at once.</summary>
    public bool FadesPause => SoundKey is null;

    public SoundSource MusicSource => _music;
    public SoundSource EffectSource => _effects;

    public bool IsSoundOff() => SoundKey is not null && Prefs.GetInt(SoundKey, On) == Off;

    public bool IsMusicOff() => MusicKey is not null && Prefs.GetInt(MusicKey, On) == Off;

    /// <summary>Plays a clip of the game's table once; silent while the effects are muted.</summary>
    public void PlaySound(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            _effects.PlayOnce(clip);
    }

    /// <summary>Starts the clip afresh from silence; nothing while music is switched off.</summary>
    public void PlayMusic(AudioClip clip, float fadeSeconds)
    {
        if (IsMusicOff())
            return;
        _music.Stop();
        (_music.Clip, _music.Loop, _music.Volume) = (clip, true, 0);
        _music.Play();
        Run(FadeIn(fadeSeconds));
    }

    public void PauseMusic(float fadeSeconds = 0)
    {
        if (FadesPause)
            Run(FadeOut(fadeSeconds, stops: false));
        else
            _music.Pause();
    }

    public void ResumeMusic(float fadeSeconds = 0)
    {
        _music.Resume();
        if (FadesPause)
            Run(FadeIn(fadeSeconds));
    }

    /// <summary>A game with switches stops at once and only lowers the volume after; one without fades out first.</summary>
    public void StopMusic(float fadeSeconds)
    {
        if (FadesPause)
        {
            Run(FadeOut(fadeSeconds, stops: true));
            return;
        }
        _music.Stop();
        Run(VolumeDown(fadeSeconds));
    }

    public void ToggleSound() => _effects.Muted = Toggle(SoundKey);

    public void ToggleMusic() => _music.Muted = Toggle(MusicKey);

    protected override void OnAttached()
    {
        Node.Add(_effects);
        _music = Node.AddChild("Music").Add(new SoundSource { Loop = true });
    }

    protected override void OnStart()
    {
        foreach (var key in new[] { SoundKey, MusicKey })
            if (key is not null && !Prefs.Has(key))
                Prefs.SetInt(key, On);
        _effects.Muted = IsSoundOff();
        _music.Muted = IsMusicOff();
        if (SceneMusic is not null)
        {
            (_music.Clip, _music.Volume) = (SceneMusic, MusicVolume);
            _music.Play();
        }
    }

    private bool Toggle(string? key)
    {
        if (key is null)
            return false;
        var turnsOn = Prefs.GetInt(key, On) == Off;
        Prefs.SetInt(key, turnsOn ? On : Off);
        return !turnsOn;
    }

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        _music.Volume = 0;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            _music.Volume = MusicVolume * Math.Clamp(t / seconds, 0, 1);
            yield return Wait.Frame;
        }
        _music.Volume = MusicVolume;
    }

    private IEnumerable<Wait> FadeOut(float seconds, bool stops)
    {
        var from = _music.Volume;
        foreach (var step in VolumeDown(seconds))
            yield return step;
        if (stops)
            _music.Stop();
        else
        {
            _music.Pause();
            _music.Volume = from;
        }
    }

    private IEnumerable<Wait> VolumeDown(float seconds)
    {
        var from = _music.Volume;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            _music.Volume = from * (1 - Math.Clamp(t / seconds, 0, 1));
            yield return Wait.Frame;
        }
    }
}
