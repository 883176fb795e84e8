/*
 * Shows and flips the stored switches for music and sound. The stored keys are the only state: a
 * toggle writes its key and calls Refresh, which reads both keys, sets both pictures and passes
 * the choice to the audio manager, if one is alive. OnStart takes the same path, so a saved choice
 * holds from the start.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The settings panel's two switches, music and sound, each a picture that shows its state.</summary>
public sealed class PetGuardSetting : Component
{
    public PetGuardSetting(Image musicImage, Image soundImage) =>
        (this.MusicImage, this.SoundImage) = (musicImage, soundImage);

    public Image MusicImage { get; }
    public Image SoundImage { get; }
    public static Sprite MusicOn => PetGuardArt.MusicOn;
    public static Sprite MusicOff => PetGuardArt.MusicOff;
    public static Sprite SoundOn => PetGuardArt.SoundOn;
    public static Sprite SoundOff => PetGuardArt.SoundOff;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        var audio = PetGuardAudioManager.Alive;
        // The key stores "off", so one that was never written reads as 0 and leaves the music on.
        if (Prefs.GetInt(PetGuardProgress.MusicKey, 0) != 0)
        {
            MusicImage.Sprite = MusicOff;
            audio?.TurnMusicOff();
        }
        else
        {
            MusicImage.Sprite = MusicOn;
            audio?.TurnMusicOn();
        }
        if (Prefs.GetInt(PetGuardProgress.SoundKey, 0) != 0)
        {
            SoundImage.Sprite = SoundOff;
            audio?.TurnSoundOff();
        }
        else
        {
            SoundImage.Sprite = SoundOn;
            audio?.TurnSoundOn();
        }
    }

    public void ToggleMusic()
    {
        // A stored 0 turns into 1, and any other value goes back to 0.
        var off = Prefs.GetInt(PetGuardProgress.MusicKey, 0) == 0;
        Prefs.SetInt(PetGuardProgress.MusicKey, off ? 1 : 0);
        Refresh();
    }

    public void ToggleSound()
    {
        var off = Prefs.GetInt(PetGuardProgress.SoundKey, 0) == 0;
        Prefs.SetInt(PetGuardProgress.SoundKey, off ? 1 : 0);
        Refresh();
    }
}
