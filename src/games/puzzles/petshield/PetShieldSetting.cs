namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The settings panel's two switches, music and sound, each a picture that shows its state.</summary>
public sealed class PetShieldSetting : Component
{
    public PetShieldSetting(Image musicImage, Image soundImage) =>
        (this.MusicImage, this.SoundImage) = (musicImage, soundImage);

    public Image MusicImage { get; }
    public Image SoundImage { get; }
    public static Sprite MusicOn => PetShieldArt.MusicOn;
    public static Sprite MusicOff => PetShieldArt.MusicOff;
    public static Sprite SoundOn => PetShieldArt.SoundOn;
    public static Sprite SoundOff => PetShieldArt.SoundOff;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        var audio = PetShieldAudioManager.Alive;
        if (Prefs.GetInt(PetShieldProgress.MusicKey, 0) != 0)
        {
            MusicImage.Sprite = MusicOff;
            audio?.TurnMusicOff();
        }
        else
        {
            MusicImage.Sprite = MusicOn;
            audio?.TurnMusicOn();
        }
        if (Prefs.GetInt(PetShieldProgress.SoundKey, 0) != 0)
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
        var off = Prefs.GetInt(PetShieldProgress.MusicKey, 0) == 0;
        Prefs.SetInt(PetShieldProgress.MusicKey, off ? 1 : 0);
        Refresh();
    }

    public void ToggleSound()
    {
        var off = Prefs.GetInt(PetShieldProgress.SoundKey, 0) == 0;
        Prefs.SetInt(PetShieldProgress.SoundKey, off ? 1 : 0);
        Refresh();
    }
}
