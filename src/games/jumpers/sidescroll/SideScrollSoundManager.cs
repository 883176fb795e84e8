namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Plays the level's effects at the effects volume, and its music.</summary>
public static class SideScrollSoundManager
{
    private static float SoundVolume => SideScrollSession.Instance.IsSound ? 1 : 0;

    public static void PlaySfx(AudioClip? clip, float volume = 1) => Audio.Play(clip, SoundVolume * volume);

    /// <summary>Looks an effect up by its name; an unknown one is logged.</summary>
    public static void PlaySfx(string name)
    {
        if (SideScrollArt.Sounds.FirstOrDefault(clip => clip.Name == name) is { } clip)
            PlaySfx(clip);
        else
            Log.Warning("No audio found, check the name correctly");
    }
}
