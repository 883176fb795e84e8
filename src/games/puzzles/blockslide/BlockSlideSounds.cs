/*
 * Holds the clips as static properties, each created once when the class is initialised and then
 * shared by its callers. Simple moments take a shell effect varied under the game's name; others
 * are layered from several effects or synthesised. BlockSlideSoundManager picks from Breaks at
 * random but reads Combos by position: combos 2 to 9 use indexes 0 to 7, and 10 or more use the
 * last entry. Inserting or reordering chords therefore changes which combo rings which.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The game's clips, each named for the moment it marks, and its music.</summary>
internal static class BlockSlideSounds
{
    /// <summary>
    /// Shared by the varied clips and the music, so changing it affects them all together.
    /// </summary>
    private const string Game = "blockslide";

    public static AudioClip Open { get; } = Sfx.Open.Varied(Game);
    public static AudioClip Refused { get; } = Sfx.Denied.Varied(Game);

    /// <summary>Two clips for bars that break, one picked at random each time.</summary>
    public static IReadOnlyList<AudioClip> Breaks { get; } =
    [Sfx.Break.Varied(Game), Synth.Mix(Sfx.Break.Pitched(3), Sfx.Clink.AtVolume(0.4f).After(0.05f))];

    public static AudioClip Fuse { get; } = Synth.Noise(0.7f, fromHz: 2500, toHz: 6000, swell: 0.6f).AtVolume(0.4f);
    public static AudioClip Blast { get; } = Sfx.Explosion.Varied(Game);
    /// <summary>
    /// Two layers sound together: a lowered knock, and an even lower clink at half volume.
    /// </summary>
    public static AudioClip StoneCracked { get; } =
        Synth.Mix(Sfx.Knock.Pitched(-4), Sfx.Clink.Pitched(-7).AtVolume(0.5f));
    public static AudioClip PlainBarPlaced { get; } = Sfx.Place.Varied(Game);
    /// <summary>
    /// The clink enters 0.04 seconds after the placing sound, which sets a bomb apart from a plain
    /// bar.
    /// </summary>
    public static AudioClip BombPlaced { get; } =
        Synth.Mix(Sfx.Place, Sfx.Clink.Pitched(5).AtVolume(0.5f).After(0.04f));
    public static AudioClip StonePlaced { get; } = Synth.Mix(Sfx.Thud.Pitched(-3), Sfx.Place.AtVolume(0.5f));
    public static AudioClip PopupClosed { get; } = Sfx.Close.Varied(Game);
    public static AudioClip GameOver { get; } = Sfx.Lose.Varied(Game);
    public static AudioClip NewRecord { get; } = Sfx.Fanfare.Varied(Game);
    public static AudioClip Leave { get; } = Sfx.Select.Varied(Game);
    public static AudioClip MagnetEarned { get; } = Sfx.PowerUp.Varied(Game);
    public static AudioClip MagnetStored { get; } = Sfx.Collect.Varied(Game);
    /// <summary>
    /// Sweeps upwards from C4 to C5, while MagnetLeaves falls from G5 to C4, so the ear can tell
    /// the two moments apart.
    /// </summary>
    public static AudioClip MagnetHums { get; } = Synth.Sweep("C4", "C5", 0.5f, wobble: 0.3f);
    public static AudioClip BarPulled { get; } = Sfx.Pop.Varied(Game);
    public static AudioClip MagnetAppears { get; } = Sfx.Magic.Varied(Game);
    public static AudioClip MagnetLeaves { get; } = Synth.Mix(Sfx.Whoosh, Synth.Sweep("G5", "C4", 0.4f).AtVolume(0.5f));

    /// <summary>One more note with each combo, up the scale.</summary>
    public static IReadOnlyList<AudioClip> Combos { get; } =
    [
        Synth.Arpeggio(Instrument.Marimba, "C5 E5"),
        Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5"),
        Synth.Arpeggio(Instrument.Marimba, "D5 F5 A5"),
        Synth.Arpeggio(Instrument.Marimba, "E5 G5 B5 C6"),
        Synth.Arpeggio(Instrument.Bell, "C5 E5 G5 C6"),
        Synth.Arpeggio(Instrument.Bell, "D5 F#5 A5 D6"),
        Synth.Arpeggio(Instrument.Bell, "E5 G#5 B5 E6"),
        Synth.Arpeggio(Instrument.Bell, "F5 A5 C6 F6 A6"),
        Synth.Arpeggio(Instrument.MusicBox, "G5 B5 D6 G6"),
        Synth.Mix(Synth.Arpeggio(Instrument.Bell, "C6 E6 G6 C7 - -"), Sfx.Sparkle.AtVolume(0.6f)),
    ];

    /// <summary>
    /// Looping is not set here but on the SoundSource that BlockSlideSoundManager creates for it.
    /// </summary>
    public static AudioClip Music { get; } = Tunes.For(Game, Mood.Playful);
}
