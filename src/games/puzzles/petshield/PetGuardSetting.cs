namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The settings panel's two switches, music and sound, each a picture that shows its state.</summary>
public sealed class PetGuardSetting : Component
{
    public PetGuardSetting(Image musicImage, Image soundImage) =>
        (this.musicImage, this.soundImage) = (musicImage, soundImage);

    public Image musicImage { get; }
    public Image soundImage { get; }
    public static Sprite musicOn => PetGuardArt.MusicOn;
    public static Sprite musicOff => PetGuardArt.MusicOff;
    public static Sprite soundOn => PetGuardArt.SoundOn;
    public static Sprite soundOff => PetGuardArt.SoundOff;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        var audio = PetGuardAudioManager.instance;
        if (Prefs.GetInt(PetGuardProgress.MusicKey, 0) != 0)
        {
            musicImage.Sprite = musicOff;
            audio?.TurnMusicOff();
        }
        else
        {
            musicImage.Sprite = musicOn;
            audio?.TurnMusicOn();
        }
        if (Prefs.GetInt(PetGuardProgress.SoundKey, 0) != 0)
        {
            soundImage.Sprite = soundOff;
            audio?.TurnSoundOff();
        }
        else
        {
            soundImage.Sprite = soundOn;
            audio?.TurnSoundOn();
        }
    }

    public void ToggleMusic()
    {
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
