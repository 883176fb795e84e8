namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>Plays every sound of the game, only while the sound switch is on.</summary>
public static class SoundManager
{
    public static void PlaySingle(AudioClip? clip, float volume)
    {
        if (KnifeThrowState.Sound && clip is not null)
            Audio.Play(clip, volume);
    }

    public static void PlayButtonSound() => PlaySingle(KnifeThrowArt.Button, 1);
}
