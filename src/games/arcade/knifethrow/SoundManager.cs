namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>Plays every sound of the game, only while the sound switch is on.</summary>
public sealed class SoundManager(AudioClip btnSfx) : SceneSingleton<SoundManager>
{
    public AudioClip ButtonClip { get; } = btnSfx;

    public static void PlaySingle(AudioClip? clip, float volume)
    {
        if (KnifeThrowState.Sound && clip is not null)
            Audio.Play(clip, volume);
    }

    public void PlayButtonSound() => PlaySingle(ButtonClip, 1);
}
