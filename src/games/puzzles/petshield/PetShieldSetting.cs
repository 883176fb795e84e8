/*
 * Keeps the two sound switches in step in three places: the stored preference, the picture and the
 * audio manager. The toggles change the preference and then call Refresh, which applies both
 * preferences; OnStart calls it too, so stored choices take effect when the panel's component
 * starts.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The settings panel's two switches, music and sound, each a picture that shows its state.</summary>
public sealed class PetShieldSetting : Component
{
    private readonly PetShieldAudioManager _audio;

    public PetShieldSetting(Image musicImage, Image soundImage, PetShieldAudioManager audio) =>
        (this.MusicImage, this.SoundImage, _audio) = (musicImage, soundImage, audio);

    public Image MusicImage { get; }
    public Image SoundImage { get; }
    public static Sprite MusicOn => PetShieldArt.MusicOn;
    public static Sprite MusicOff => PetShieldArt.MusicOff;
    public static Sprite SoundOn => PetShieldArt.SoundOn;
    public static Sprite SoundOff => PetShieldArt.SoundOff;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        // The stored value means off: 0, also the default when nothing is stored, is on, and any
        // other value is off.
        if (Prefs.GetInt(PetShieldProgress.MusicKey, 0) != 0)
        {
            MusicImage.Sprite = MusicOff;
            _audio.TurnMusicOff();
        }
        else
        {
            MusicImage.Sprite = MusicOn;
            _audio.TurnMusicOn();
        }
        if (Prefs.GetInt(PetShieldProgress.SoundKey, 0) != 0)
        {
            SoundImage.Sprite = SoundOff;
            _audio.TurnSoundOff();
        }
        else
        {
            SoundImage.Sprite = SoundOn;
            _audio.TurnSoundOn();
        }
    }

    public void ToggleMusic()
    {
        // A stored 0 means that the music is on now, so this press turns it off and stores 1.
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
