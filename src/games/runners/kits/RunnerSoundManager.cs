namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A runner's music and effects, with the stored on and off choices. Each game's <see cref="SoundSettings"/> says its
/// keys, its sources, its music's volume and its effects by name. The shop's effects share the volume when plays of one
/// overlap, and past a limit they are dropped; a game's own effects by name always sound in full.
/// </summary>
public sealed class RunnerSoundManager(SoundSettings settings, ShopSounds? sounds = null) : Component
{
    public const int MusicOn = 1;
    public const int MusicOff = 0;

    private SoundSource _musicSource = null!;
    private SoundSource _sfxSource = null!;
    private SoundSource _specialSfxSource = null!;
    private Routine? _fade;

    public int MaxSimultaneousSounds { get; init; } = 7;
    public SoundSettings Settings => settings;

    /// <summary>The effects that the shop plays itself; only a game with the shop has them.</summary>
    public ShopSounds Sounds => sounds ?? throw new InvalidOperationException("This game has no shop sounds.");

    /// <summary>Music that starts with the scene, for a game whose screens never start any.</summary>
    public AudioClip? SceneMusic { get; set; }

    public PlayingState MusicState { get; private set; } = PlayingState.Stopped;
    public SoundSource MusicSource => _musicSource;
    public SoundSource SfxSource => _sfxSource;
    public SoundSource SpecialSfxSource => _specialSfxSource;

    public event Action<bool>? MusicStatusChanged;
    public event Action<bool>? SoundStatusChanged;

    public bool IsMusicOff() => Prefs.GetInt(settings.MusicKey, MusicOn) == MusicOff;

    public bool IsSoundOff() => Prefs.GetInt(settings.SoundKey, settings.SoundOn) == settings.SoundOff;

    public void SetMusicOn(bool isOn)
    {
        var old = Prefs.GetInt(settings.MusicKey, MusicOn);
        var now = isOn ? MusicOn : MusicOff;
        Prefs.SetInt(settings.MusicKey, now);
        ApplyMusic(isOn);
        if (old != now)
            MusicStatusChanged?.Invoke(isOn);
    }

    public void SetSoundOn(bool isOn)
    {
        var old = Prefs.GetInt(settings.SoundKey, settings.SoundOn);
        var now = isOn ? settings.SoundOn : settings.SoundOff;
        Prefs.SetInt(settings.SoundKey, now);
        ApplySound(isOn);
        if (old != now)
            SoundStatusChanged?.Invoke(isOn);
    }

    public void ToggleMusic()
    {
        if (IsMusicOff())
        {
            SetMusicOn(true);
            if (MusicState == PlayingState.Paused)
                ResumeMusic();
        }
        else
        {
            SetMusicOn(false);
            if (MusicState == PlayingState.Playing)
                PauseMusic();
        }
    }

    public void ToggleSound() => SetSoundOn(IsSoundOff());

    public void PlayMusic(Sound? music, bool loop = true) => PlayMusic(music?.Clip, loop: loop);

    /// <summary>
    /// Starts the clip afresh. On a source of its own the music rises from silence over <paramref name="fadeSeconds"/>
    /// to the game's volume; a shared source keeps its volume, which the effects share.
    /// </summary>
    public void PlayMusic(AudioClip? clip, float fadeSeconds = 0, bool loop = true)
    {
        if (clip is null || settings is { HasSwitches: true, SharesOneSource: true } && IsMusicOff())
            return;
        _fade?.Stop();
        _musicSource.Clip = clip;
        _musicSource.Loop = loop;
        if (!settings.SharesOneSource)
            _musicSource.Volume = fadeSeconds > 0 ? 0 : settings.MusicVolume;
        _musicSource.Play();
        MusicState = PlayingState.Playing;
        if (fadeSeconds > 0 && !settings.SharesOneSource)
            _fade = Run(FadeIn(fadeSeconds));
    }

    public void PauseMusic()
    {
        if (MusicState != PlayingState.Playing)
            return;
        _musicSource.Pause();
        MusicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (MusicState != PlayingState.Paused)
            return;
        _musicSource.Resume();
        MusicState = PlayingState.Playing;
    }

    /// <summary>Stops the music at once, or, on a source of its own, after it has faded out over <paramref name="fadeSeconds"/>.</summary>
    public void StopMusic(float fadeSeconds = 0)
    {
        _fade?.Stop();
        MusicState = PlayingState.Stopped;
        if (fadeSeconds > 0 && !settings.SharesOneSource)
            _fade = Run(FadeOut(fadeSeconds));
        else
            _musicSource.Stop();
    }

    /// <summary>Plays one of the game's own effects by name, in full; a name the game lacks plays nothing.</summary>
    public void PlaySound(string name)
    {
        if (settings.Effects.TryGetValue(name, out var clip))
            _sfxSource.PlayOnce(clip);
    }

    public void PlaySound(
        Sound? sound,
        bool isSpecialSound = false,
        bool autoScaleVolume = true,
        float maxVolumeScale = 1
    )
    {
        if (sound is not null)
            Run(PlaySoundRoutine(sound, isSpecialSound, autoScaleVolume, maxVolumeScale));
    }

    public IEnumerable<Wait> PlaySoundRoutine(
        Sound sound,
        bool isSpecialSound,
        bool autoScaleVolume,
        float maxVolumeScale
    )
    {
        if (sound.SimultaneousPlayCount >= MaxSimultaneousSounds)
            yield break;
        sound.SimultaneousPlayCount++;
        var volume = autoScaleVolume ? maxVolumeScale / sound.SimultaneousPlayCount : maxVolumeScale;
        var source = isSpecialSound ? _specialSfxSource : _sfxSource;
        source.PlayOnce(sound.Clip, volume);
        yield return Wait.Seconds(sound.Clip is null ? Sound.SilentHold : sound.Clip.Length * settings.SoundHold);
        sound.SimultaneousPlayCount--;
    }

    /// <summary>The music alone can be silenced only on a source of its own.</summary>
    private void ApplyMusic(bool isOn)
    {
        if (settings.HasMusic && !settings.SharesOneSource)
            _musicSource.Muted = !isOn;
    }

    private void ApplySound(bool isOn) => _sfxSource.Muted = _specialSfxSource.Muted = !isOn;

    protected override void OnCreate()
    {
        if (settings.SharesOneSource)
        {
            _musicSource = _sfxSource = _specialSfxSource = Node.Get<SoundSource>() ?? Node.Add(new SoundSource());
            return;
        }
        _musicSource = Node.AddChild("Music").Add(new SoundSource { Volume = settings.MusicVolume });
        _sfxSource = Node.AddChild("Effects").Add(new SoundSource());
        _specialSfxSource = Node.AddChild("SpecialEffects").Add(new SoundSource());
    }

    protected override void OnStart()
    {
        if (settings.HasSwitches)
        {
            if (settings.StoresSwitchesAtStart)
            {
                SetMusicOn(!IsMusicOff());
                SetSoundOn(!IsSoundOff());
            }
            else
            {
                ApplyMusic(!IsMusicOff());
                ApplySound(!IsSoundOff());
            }
        }
        if (SceneMusic is not null)
            PlayMusic(SceneMusic);
    }

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            _musicSource.Volume = settings.MusicVolume * Math.Clamp(t / seconds, 0, 1);
            yield return Wait.Frame;
        }
        _musicSource.Volume = settings.MusicVolume;
    }

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        var from = _musicSource.Volume;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            _musicSource.Volume = from * (1 - Math.Clamp(t / seconds, 0, 1));
            yield return Wait.Frame;
        }
        _musicSource.Stop();
    }
}
