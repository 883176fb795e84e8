/*
 * Plays effects and music as far as two switches allow, which are read from Prefs at construction
 * and written back at each toggle. Effects pass through PlaySound and themes through PlayMusic,
 * which stops the last theme before it starts another. CurrentMusic outlives a stop, so that
 * ToggleMusic can start the same theme again.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The game's effects, its music (with filter glasses only) and the two stored switches.</summary>
public sealed class SoundManager(Variant variant, SoundSource music) : Component
{
    public const string FxKey = "fxEnable";
    public const string MusicKey = "musicEnable";

    private const string Voice = "arithmetic";

    public static readonly AudioClip ClickButton = Sfx.Select.Varied(Voice);
    public static readonly AudioClip GameWin = Sfx.Win.Varied(Voice);
    public static readonly AudioClip IncorrectAnswer = Sfx.Wrong.Varied(Voice);
    public static readonly AudioClip StartGame = Sfx.Start.Varied(Voice);
    public static readonly AudioClip MainMenuTheme = Tunes.For(Voice, Mood.Playful);
    public static readonly AudioClip InGameTheme = Tunes.For(Voice, Mood.Calm);
    public static readonly AudioClip WinTheme = Tunes.For(Voice, Mood.Cheerful);

    public bool FxEnable { get; private set; } = Prefs.GetInt(FxKey, 1) == 1;
    public bool MusicEnable { get; private set; } = Prefs.GetInt(MusicKey, 1) == 1;
    public bool MusicPlays { get; private set; }

    /// <summary>The theme last started; one asked for while music is off is not remembered.</summary>
    public AudioClip? CurrentMusic { get; private set; }

    public void PlaySound(AudioClip clip)
    {
        if (FxEnable)
            Audio.Play(clip);
    }

    public void PlayClick() => PlaySound(ClickButton);

    /// <summary>
    /// Null only stops the music; CurrentMusic keeps the earlier theme.
    /// </summary>
    public void PlayMusic(AudioClip? clip)
    {
        StopMusic();
        // In the plain variant this is false for any clip, so CurrentMusic stays null there.
        MusicPlays = clip is not null && MusicEnable && variant.IsColoured;
        if (MusicPlays)
            music.Play(CurrentMusic = clip);
    }

    public void ToggleFx()
    {
        FxEnable = !FxEnable;
        StoreFxSwitch();
    }

    public void ToggleMusic()
    {
        MusicEnable = !MusicEnable;
        StoreMusicSwitch();
        // Must follow the change of MusicEnable: when that is now false the call only stops the
        // music, and when it is true it starts the last theme again, or nothing if none was
        // started.
        PlayMusic(CurrentMusic);
    }

    private void StopMusic() => music.Stop();

    private void StoreFxSwitch() => Prefs.SetInt(FxKey, FxEnable ? 1 : 0);

    private void StoreMusicSwitch() => Prefs.SetInt(MusicKey, MusicEnable ? 1 : 0);
}
