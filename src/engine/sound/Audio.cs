namespace Lumora.Engine;

/// <summary>The app's sound as a whole. Time scale does not touch it.</summary>
public static class Audio
{
    /// <summary>0 to 1, over everything that sounds.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.Volume;
        set => AudioSystem.Current.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every sound where it is. One-shots asked for meanwhile are dropped.</summary>
    public static bool Paused
    {
        get => AudioSystem.Current.Paused;
        set => AudioSystem.Current.Paused = value;
    }

    /// <summary>Raised for every clip that starts, heard or not; this is how a test listens.</summary>
    public static event Action<AudioClip> Played
    {
        add => AudioSystem.Current.Played += value;
        remove => AudioSystem.Current.Played -= value;
    }

    /// <summary>
    /// Raised for every one-shot that starts, with its own volume (a source's volume scales it further); this is how a
    /// test hears how loud a game asks for a sound.
    /// </summary>
    public static event Action<AudioClip, float> PlayedOnce
    {
        add => AudioSystem.Current.PlayedOnce += value;
        remove => AudioSystem.Current.PlayedOnce -= value;
    }

    /// <summary>Plays a clip once. For a sound that can be stopped, looped or muted, use a <see cref="SoundSource"/>.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
            AudioSystem.Current.StartOnce(clip, volume, pitch, source: null);
    }
}
