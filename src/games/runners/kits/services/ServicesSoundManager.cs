/*
 * Effects and music share one source but take separate paths. PlaySound starts PlaySoundRoutine,
 * which counts the live plays on the Sound itself, so the limit and the volume share hold for each
 * sound apart. Music goes through the source's clip, and MusicState leaves Stopped only where
 * HasMusicControls is set; without it, pausing and resuming do nothing. The toggles write the
 * stored choice before they act on the source and tell the listeners.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The effects and the music on one source. Overlapping plays of one effect share the volume, and past a limit they are
/// dropped. The hover-craft copy also keeps the music's state and the stored mute and music choices.
/// </summary>
public sealed class ServicesSoundManager(ServicesSettings settings, ServicesSounds sounds) : Component
{
    public const string MutePreferenceKey = "MutePreference";
    public const int Muted = 1;
    public const int Unmuted = 0;
    public const string MusicPreferenceKey = "MusicPreference";
    public const int MusicOff = 0;
    public const int MusicOn = 1;

    /// <summary>How much of a clip's length a play counts as sounding.</summary>
    public const float HoldShare = 0.7f;

    public int MaxSimultaneousSounds { get; init; } = 7;
    public ServicesSounds Sounds => sounds;
    public PlayingState MusicState { get; private set; } = PlayingState.Stopped;

    private SoundSource? _audioSource;

    /// <summary>The source on the manager's own node, looked up the first time it is read.</summary>
    public SoundSource AudioSource => _audioSource ??= Node.Get<SoundSource>() ?? Node.Add(new SoundSource());

    /// <summary>
    /// Starts with an empty handler, so raising it needs no null check.
    /// </summary>
    public event Action<bool> MuteStatusChanged = delegate { };
    public event Action<bool> MusicStatusChanged = delegate { };

    protected override void OnStart()
    {
        if (settings.HasMusicControls)
            SetMute(IsMuted());
    }

    public void PlaySound(Sound? sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (sound is not null)
            Run(PlaySoundRoutine(sound, autoScaleVolume, maxVolumeScale));
    }

    public IEnumerable<Wait> PlaySoundRoutine(Sound sound, bool autoScaleVolume, float maxVolumeScale)
    {
        if (sound.SimultaneousPlayCount >= MaxSimultaneousSounds)
            yield break;
        sound.SimultaneousPlayCount++;
        if (sound.Clip is { Length: > 0 } clip)
        {
            // The count already includes this play: with a scale of 1, a third overlapping play
            // gets 1/3, while the two before it keep the 1 and 1/2 they started with.
            var volume = autoScaleVolume ? maxVolumeScale / sound.SimultaneousPlayCount : maxVolumeScale;
            AudioSource.PlayOnce(clip, volume);
            // The place in the count is given up before the clip ends: a clip of 2 seconds holds
            // it for 1.4.
            yield return Wait.Seconds(clip.Length * HoldShare);
        }
        // Without a clip the routine gets here at once, so the count ends where it began.
        sound.SimultaneousPlayCount--;
    }

    public void PlayMusic(Sound? music, bool loop = true)
    {
        if (music?.Clip is null || settings.HasMusicControls && IsMusicOff())
            return;
        AudioSource.Clip = music.Clip;
        AudioSource.Loop = loop;
        AudioSource.Play();
        if (settings.HasMusicControls)
            MusicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        AudioSource.Stop();
        if (settings.HasMusicControls)
            MusicState = PlayingState.Stopped;
    }

    public void PauseMusic()
    {
        // Music that is stopped stays stopped: it never becomes Paused, and ResumeMusic acts on
        // nothing else.
        if (MusicState != PlayingState.Playing)
            return;
        AudioSource.Pause();
        MusicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (MusicState != PlayingState.Paused)
            return;
        AudioSource.Resume();
        MusicState = PlayingState.Playing;
    }

    public static bool IsMuted() => Prefs.GetInt(MutePreferenceKey, Unmuted) == Muted;

    public void SetMute(bool isMuted) => AudioSource.Muted = isMuted;

    public static bool IsMusicOff() => Prefs.GetInt(MusicPreferenceKey, MusicOn) == MusicOff;

    public void ToggleMute()
    {
        var muted = !IsMuted();
        Prefs.SetInt(MutePreferenceKey, muted ? Muted : Unmuted);
        // Listeners who read the stored choice see the new one here, but the source keeps its old
        // setting until SetMute has run.
        MuteStatusChanged(muted);
        SetMute(muted);
    }

    public void ToggleMusic()
    {
        if (IsMusicOff())
        {
            Prefs.SetInt(MusicPreferenceKey, MusicOn);
            ResumeMusic();
            MusicStatusChanged(true);
        }
        else
        {
            Prefs.SetInt(MusicPreferenceKey, MusicOff);
            PauseMusic();
            MusicStatusChanged(false);
        }
    }
}
