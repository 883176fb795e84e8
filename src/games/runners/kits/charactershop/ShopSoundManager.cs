/*
 * Plays music and effects on either one shared source or three separate ones, chosen by the
 * settings when the component is created. OnStart then applies the stored switches to those
 * sources. The setters store a choice, apply it and raise an event if it changed, while the
 * toggles build on them, and ToggleMusic also pauses or resumes the track. MusicState follows the
 * play, pause, resume and stop calls and decides which of them take effect.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The music and the effects, with the stored on and off choices; overlapping plays of one effect share the volume,
/// and past a limit they are dropped. Each game's <see cref="SoundSettings"/> says its keys and its sources.
/// </summary>
public sealed class ShopSoundManager(SoundSettings settings, ShopSounds sounds) : Component
{
    public const int MusicOn = 1;
    public const int MusicOff = 0;
    public const float MusicVolume = 0.45f;

    private SoundSource _musicSource = null!;
    private SoundSource _sfxSource = null!;
    private SoundSource _specialSfxSource = null!;

    public int MaxSimultaneousSounds { get; init; } = 7;
    public SoundSettings Settings => settings;
    public ShopSounds Sounds => sounds;
    public PlayingState MusicState { get; private set; } = PlayingState.Stopped;
    public SoundSource MusicSource => _musicSource;
    public SoundSource SfxSource => _sfxSource;
    public SoundSource SpecialSfxSource => _specialSfxSource;

    public event Action<bool>? MusicStatusChanged;
    public event Action<bool>? SoundStatusChanged;

    public bool IsMusicOff() => Prefs.GetInt(settings.MusicKey, MusicOn) == MusicOff;

    /// <summary>
    /// The on and off values come from the settings because a game may store a mute instead of a
    /// switch. A missing key reads as on.
    /// </summary>
    public bool IsSoundOff() => Prefs.GetInt(settings.SoundKey, settings.SoundOn) == settings.SoundOff;

    /// <summary>
    /// Stores and applies the choice but leaves MusicState alone; pausing and resuming belong to
    /// ToggleMusic. The event is raised only when the stored value differs from the new one.
    /// </summary>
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
            // Only a paused track is taken up again; stopped music stays stopped and just the
            // choice changes.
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

    public void PlayMusic(Sound? music, bool loop = true)
    {
        // A shared source cannot be muted for the music alone, so switched-off music is not
        // started there. On a source of its own it does start, muted, and can be heard as soon as
        // the switch is turned on.
        if (music?.Clip is null || settings is { HasSwitches: true, SharesOneSource: true } && IsMusicOff())
            return;
        _musicSource.Clip = music.Clip;
        _musicSource.Loop = loop;
        _musicSource.Play();
        MusicState = PlayingState.Playing;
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

    public void StopMusic()
    {
        _musicSource.Stop();
        MusicState = PlayingState.Stopped;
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

    /// <summary>
    /// Counts the plays of a sound that overlap. At full scale the first plays at 1, a second
    /// during it at 1/2 and a third at 1/3, while those already sounding keep their volume; with
    /// the default limit of 7 an eighth is dropped.
    /// </summary>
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
        // The play holds its place in the count for the clip's length times SoundHold, or for a
        // fixed time when there is no clip.
        yield return Wait.Seconds(sound.Clip is null ? Sound.SilentHold : sound.Clip.Length * settings.SoundHold);
        sound.SimultaneousPlayCount--;
    }

    /// <summary>The music alone can be silenced only on a source of its own.</summary>
    private void ApplyMusic(bool isOn)
    {
        if (settings.HasMusic && !settings.SharesOneSource)
            _musicSource.Muted = !isOn;
    }

    /// <summary>
    /// On a shared source both fields name the music's source too, so this switch then silences
    /// everything played on it.
    /// </summary>
    private void ApplySound(bool isOn) => _sfxSource.Muted = _specialSfxSource.Muted = !isOn;

    protected override void OnCreate()
    {
        if (settings.SharesOneSource)
        {
            // A source already on the node is reused, and the three fields become one object.
            _musicSource = _sfxSource = _specialSfxSource = Node.Get<SoundSource>() ?? Node.Add(new SoundSource());
            return;
        }
        _musicSource = Node.AddChild("Music").Add(new SoundSource { Volume = MusicVolume });
        _sfxSource = Node.AddChild("Effects").Add(new SoundSource());
        _specialSfxSource = Node.AddChild("SpecialEffects").Add(new SoundSource());
    }

    protected override void OnStart()
    {
        if (!settings.HasSwitches)
            return;
        if (settings.StoresSwitchesAtStart)
        {
            // Writing back what was just read puts the default under a missing key. No event
            // follows, since the old value falls back to that same default.
            SetMusicOn(!IsMusicOff());
            SetSoundOn(!IsSoundOff());
            return;
        }
        ApplyMusic(!IsMusicOff());
        ApplySound(!IsSoundOff());
    }
}
