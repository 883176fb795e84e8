namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The game's clip lists, in the order that the rules index them, and its music.</summary>
internal static class BlockSlideSounds
{
    private const string Game = "blockslide";

    public static IReadOnlyList<AudioClip> System { get; } = [Sfx.Click.Varied(Game), Sfx.Open.Varied(Game)];

    public static IReadOnlyList<AudioClip> GameSounds { get; } =
    [
        Sfx.Denied.Varied(Game), // 0 refused
        Sfx.Break.Varied(Game), // 1 bars break
        Synth.Mix(Sfx.Break.Pitched(3), Sfx.Clink.AtVolume(0.4f).After(0.05f)), // 2 bars break
        Synth.Noise(0.7f, fromHz: 2500, toHz: 6000, swell: 0.6f).AtVolume(0.4f), // 3 fuse
        Sfx.Explosion.Varied(Game), // 4 blast
        Synth.Mix(Sfx.Knock.Pitched(-4), Sfx.Clink.Pitched(-7).AtVolume(0.5f)), // 5 stone cracked
        Sfx.Place.Varied(Game), // 6 plain bar placed
        Synth.Mix(Sfx.Place, Sfx.Clink.Pitched(5).AtVolume(0.5f).After(0.04f)), // 7 bomb placed
        Synth.Mix(Sfx.Thud.Pitched(-3), Sfx.Place.AtVolume(0.5f)), // 8 stone placed
        Sfx.Tick.Varied(Game), // 9
        Sfx.Close.Varied(Game), // 10 popup closed
        Sfx.Lose.Varied(Game), // 11 game over
        Sfx.Notice.Varied(Game), // 12
        Sfx.Fanfare.Varied(Game), // 13 new record
        Sfx.Select.Varied(Game), // 14 leave
        Sfx.Whoosh.Varied(Game), // 15
        Sfx.PowerUp.Varied(Game), // 16 magnet earned
        Sfx.Collect.Varied(Game), // 17 magnet stored
        Synth.Sweep("C4", "C5", 0.5f, wobble: 0.3f), // 18 magnet hums
        Sfx.Pop.Varied(Game), // 19 a bar is pulled
        Sfx.Magic.Varied(Game), // 20 the magnet appears
        Synth.Mix(Sfx.Whoosh, Synth.Sweep("G5", "C4", 0.4f).AtVolume(0.5f)), // 21 the magnet leaves
    ];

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

    public static AudioClip Music { get; } = Tunes.For(Game, Mood.Playful);
}
