namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Plays the level's effects at the effects volume, which is set as the level starts.</summary>
/// <param name="isSound">Whether effects are heard; silent, they still play at no volume.</param>
public sealed class SideScrollSoundManager(bool isSound)
{
    private readonly float _soundVolume = isSound ? 1 : 0;

    public void PlaySfx(AudioClip? clip, float volume = 1) => Audio.Play(clip, _soundVolume * volume);

    /// <summary>Looks an effect up by its name; an unknown one is logged.</summary>
    public void PlaySfx(string name)
    {
        if (SideScrollArt.Sounds.FirstOrDefault(clip => clip.Name == name) is { } clip)
            PlaySfx(clip);
        else
            Log.Warning("No audio found, check the name correctly");
    }
}
