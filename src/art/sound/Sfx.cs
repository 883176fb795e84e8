/*
 * Builds the library of ready-made clips, held in static fields that are filled when the class is
 * first initialised. A field picks recipes from Synth, shapes or layers them with calls such as
 * AtVolume, After and Mix, and hands the result to Stock, which names it after the field. No field
 * reads another, so their order is free. Note names are parsed while the fields are being filled,
 * so one misspelt note throws there and makes the whole class unusable. A field named like an
 * instrument, such as Bell, would hide that instrument from the other recipes.
 */
using System.Runtime.CompilerServices;
using static Lumora.Art.Instrument;
using static Lumora.Art.Synth;

namespace Lumora.Art;

/// <summary>Stock effects, all in the key of C. <c>Sfx.Pop.Varied("fruitmerge")</c> makes one a game's own.</summary>
public static class Sfx
{
    // Controls
    public static readonly AudioClip Click = Stock(Note(Wood, "G5", 0.04f).AtVolume(0.7f));
    public static readonly AudioClip Tick = Stock(Note(Wood, "C6", 0.02f).AtVolume(0.45f));
    public static readonly AudioClip Select = Stock(Note(Marimba, "E5", 0.05f));
    public static readonly AudioClip Toggle = Stock(Arpeggio(Wood, "E5 A5", 0.05f).AtVolume(0.7f));
    public static readonly AudioClip Open = Stock(Arpeggio(Marimba, "C5 G5", 0.06f));
    public static readonly AudioClip Close = Stock(Arpeggio(Marimba, "G5 C5", 0.06f));
    /// <summary>
    /// The rest takes up a step of its own, so the second E3 starts at 0.12 s, not 0.06 s, and is
    /// heard as a separate knock.
    /// </summary>
    public static readonly AudioClip Denied = Stock(Arpeggio(Bass, "E3 . E3", 0.06f));
    public static readonly AudioClip Notice = Stock(Arpeggio(Bell, "G5 E5", 0.14f));
    /// <summary>
    /// Tone's length already includes the release: 0.11 s held and 0.04 s ringing make its default
    /// 0.15 s.
    /// </summary>
    public static readonly AudioClip Beep = Stock(Tone("G5").AtVolume(0.7f));
    public static readonly AudioClip Go = Stock(Chord(Flute, "C5 G5 C6", 0.4f));
    public static readonly AudioClip Alarm = Stock(Arpeggio(Flute, "A5 E5 A5 E5", 0.14f).AtVolume(0.7f));

    // Answers and rewards
    public static readonly AudioClip Correct = Stock(Arpeggio(Bell, "E5 C6", 0.09f));
    /// <summary>
    /// "-" lengthens the C4 before it to two steps, 0.26 s.
    /// </summary>
    public static readonly AudioClip Wrong = Stock(Arpeggio(Pluck, "E4 C4 -", 0.13f));
    public static readonly AudioClip Coin = Stock(Arpeggio(MusicBox, "G5 C6", 0.06f));
    public static readonly AudioClip Collect = Stock(Arpeggio(Marimba, "G5 A5 C6", 0.04f));
    public static readonly AudioClip Star = Stock(Arpeggio(MusicBox, "C6 E6 G6", 0.06f));
    public static readonly AudioClip Sparkle = Stock(Arpeggio(MusicBox, "G6 C6 E6 A6 G6 C7", 0.045f).AtVolume(0.6f));
    public static readonly AudioClip Ding = Stock(Note(Bell, "C6", 0.2f));
    public static readonly AudioClip Match = Stock(Arpeggio(Marimba, "C5 E5 G5", 0.05f));
    /// <summary>
    /// The marimba enters at 0.07 s, before the 0.1 s sweep is over, so the two overlap without a
    /// gap.
    /// </summary>
    public static readonly AudioClip Merge = Stock(
        Mix(Sweep("C4", "C5", 0.1f), Note(Marimba, "G5", 0.1f).After(0.07f))
    );
    /// <summary>
    /// The fourth number of Noise is its swell, a share of the length: 0.3 of 0.3 s, so the hiss
    /// takes 0.09 s to rise.
    /// </summary>
    public static readonly AudioClip Clear = Stock(
        Mix(Arpeggio(Marimba, "C5 D5 E5 G5 A5 C6", 0.035f), Noise(0.3f, 1500, 5000, 0.3f).AtVolume(0.25f))
    );
    public static readonly AudioClip PowerUp = Stock(Arpeggio(Chip, "C4 G4 C5 E5 G5 C6", 0.055f).AtVolume(0.7f));
    public static readonly AudioClip PowerDown = Stock(Arpeggio(Chip, "G5 E5 C5 G4 C4", 0.065f).AtVolume(0.7f));
    public static readonly AudioClip Buy = Stock(
        Mix(Noise(0.06f, 3000, 2000).AtVolume(0.5f), Arpeggio(Bell, "G5 C6 E6", 0.05f).After(0.05f))
    );
    /// <summary>
    /// The last wood note starts at 0.06 s, is held for 0.06 s and rings for 0.03 s, so the chord
    /// enters at 0.15 s just as the wood falls silent.
    /// </summary>
    public static readonly AudioClip Unlock = Stock(
        Mix(Arpeggio(Wood, "C5 G4", 0.06f), Chord(Bell, "G5 C6", 0.2f).After(0.15f))
    );
    public static readonly AudioClip Magic = Stock(Arpeggio(Bell, "C5 D5 E5 G5 A5 C6 D6 E6", 0.05f).WithEcho());
    public static readonly AudioClip Start = Stock(Arpeggio(Marimba, "G4 C5 E5 G5 -", 0.09f));
    public static readonly AudioClip LevelUp = Stock(Arpeggio(Bell, "C5 E5 G5 C6 . G5 C6 -", 0.085f));
    /// <summary>
    /// The last C6 is the seventh word, so it starts at 6 * 0.11 = 0.66 s, together with the chord.
    /// A change to the step or to the number of words must change After as well.
    /// </summary>
    public static readonly AudioClip Win = Stock(
        Mix(Arpeggio(Marimba, "C5 E5 G5 C6 . A5 C6", 0.11f), Chord(Piano, "C4 G4 E5", 0.8f).After(0.66f).AtVolume(0.7f))
    );
    /// <summary>
    /// Holds count as steps too: the final G5 is word ten and starts at 9 * 0.1 = 0.9 s, where the
    /// bells come in. Its four "-" stretch it to 0.5 s.
    /// </summary>
    public static readonly AudioClip Fanfare = Stock(
        Mix(
            Arpeggio(Horn, "G4 G4 G4 C5 - - E5 - C5 G5 - - - -", 0.1f),
            Chord(Bell, "C5 E5 C6", 0.6f).After(0.9f).AtVolume(0.6f)
        )
    );
    public static readonly AudioClip Lose = Stock(Arpeggio(Piano, "G4 E4 D4 C4 - -", 0.18f));
    /// <summary>
    /// The numbers 0 to 43 become 44 different claps. Mix turns the sum down only if its peak
    /// exceeds 0.7.
    /// </summary>
    public static readonly AudioClip Applause = Stock(Mix([.. Enumerable.Range(0, 44).Select(Clap)]));

    // Movement
    public static readonly AudioClip Jump = Stock(Sweep("G4", "G5", 0.16f).AtVolume(0.8f));
    public static readonly AudioClip Land = Stock(Mix(Sweep("G3", "G2", 0.09f), Noise(0.07f, 700, 300).AtVolume(0.5f)));
    public static readonly AudioClip Bounce = Stock(Sweep("C4", "G4", 0.1f, brightness: 0.3f));
    /// <summary>
    /// The wobble bends the glide by up to 2 semitones either way, 14 times a second, so about five
    /// times in 0.38 s.
    /// </summary>
    public static readonly AudioClip Spring = Stock(Sweep("G3", "C5", 0.38f, wobble: 2).AtVolume(0.8f));
    public static readonly AudioClip Step = Stock(Noise(0.06f, 600, 350).AtVolume(0.6f));
    public static readonly AudioClip Fall = Stock(Sweep("C6", "C4", 0.7f, wobble: 0.3f).AtVolume(0.6f));
    public static readonly AudioClip Whoosh = Stock(Noise(0.32f, 400, 2200, 0.45f));
    public static readonly AudioClip Slide = Stock(Noise(0.14f, 900, 1500, 0.3f).AtVolume(0.6f));
    public static readonly AudioClip Flip = Stock(Noise(0.08f, 1400, 3600, 0.4f).AtVolume(0.7f));
    public static readonly AudioClip Flap = Stock(Noise(0.12f, 900, 350, 0.3f));
    public static readonly AudioClip Place = Stock(
        Mix(Note(Wood, "C4", 0.07f), Noise(0.03f, 1600, 900).AtVolume(0.4f))
    );
    /// <summary>
    /// Mix lasts as long as its longest clip, so the noise trails the sweep by 0.05 s.
    /// </summary>
    public static readonly AudioClip Boost = Stock(
        Mix(Sweep("C3", "C5", 0.55f, brightness: 0.5f).AtVolume(0.6f), Noise(0.6f, 300, 2600, 0.4f))
    );
    public static readonly AudioClip Skid = Stock(
        Mix(Sweep("A5", "E5", 0.4f, wobble: 0.5f).AtVolume(0.25f), Noise(0.4f, 2200, 1400, 0.2f).AtVolume(0.6f))
    );
    /// <summary>
    /// One honk lasts 0.18 s with its release, which is shorter than the 0.2 s given to Repeated.
    /// </summary>
    public static readonly AudioClip Honk = Stock(Chord(Horn, "E4 G4", 0.1f).Repeated(2, 0.2f));

    // Things
    public static readonly AudioClip Pop = Stock(Sweep("C5", "C6", 0.07f));
    /// <summary>
    /// Brightness 0 drops the overtones and leaves a pure sine.
    /// </summary>
    public static readonly AudioClip Bubble = Stock(Sweep("G4", "E6", 0.11f, brightness: 0).AtVolume(0.8f));
    public static readonly AudioClip Drip = Stock(
        Sweep("E5", "A6", 0.06f, brightness: 0).AtVolume(0.7f).WithEcho(0.07f)
    );
    public static readonly AudioClip Splash = Stock(
        Mix(Noise(0.45f, 2400, 700, 0.05f), Sweep("C4", "C5", 0.08f).Repeated(3, 0.09f).AtVolume(0.35f))
    );
    public static readonly AudioClip Munch = Stock(
        Mix(Noise(0.07f, 1800, 800), Sweep("G3", "C3", 0.07f).AtVolume(0.5f)).Repeated(2, 0.12f)
    );
    public static readonly AudioClip Knock = Stock(Note(Wood, "G4", 0.06f));
    public static readonly AudioClip Thud = Stock(Sweep("E3", "E2", 0.17f, brightness: 0.4f));
    public static readonly AudioClip Clink = Stock(Chord(MusicBox, "E6 A6", 0.01f).AtVolume(0.6f));
    public static readonly AudioClip Hit = Stock(Mix(Sweep("C4", "C3", 0.11f), Noise(0.08f, 1800, 600).AtVolume(0.7f)));
    public static readonly AudioClip Hurt = Stock(Sweep("A4", "A3", 0.25f, wobble: 1, brightness: 0.4f).AtVolume(0.8f));
    public static readonly AudioClip Slice = Stock(Noise(0.14f, 5000, 1600, 0.15f));
    public static readonly AudioClip Break = Stock(
        Mix(Noise(0.22f, 2800, 900), Arpeggio(Wood, "A5 E5 G5 C5", 0.035f).AtVolume(0.6f))
    );
    public static readonly AudioClip Shatter = Stock(
        Mix(Noise(0.3f, 5000, 3000).AtVolume(0.6f), Arpeggio(MusicBox, "A6 E6 C7 G6 D6", 0.03f).AtVolume(0.6f))
    );
    public static readonly AudioClip Crash = Stock(Mix(Noise(0.5f, 1600, 250), Sweep("G3", "G2", 0.22f)));
    public static readonly AudioClip Explosion = Stock(
        Mix(Noise(0.8f, 800, 90), Sweep("C3", "C2", 0.45f, brightness: 0.4f))
    );
    public static readonly AudioClip Shoot = Stock(
        Mix(Sweep("G5", "G4", 0.09f).AtVolume(0.6f), Noise(0.05f, 2500, 1000).AtVolume(0.4f))
    );
    public static readonly AudioClip Laser = Stock(Sweep("E6", "E4", 0.2f, brightness: 0.4f).AtVolume(0.55f));
    public static readonly AudioClip Twang = Stock(
        Mix(Note(Pluck, "G3", 0.15f), Noise(0.15f, 1200, 3000, 0.3f).AtVolume(0.4f))
    );
    /// <summary>
    /// With equal ends the glide's ratio is 1, so the pitch stays at G6 and only the wobble moves
    /// it.
    /// </summary>
    public static readonly AudioClip Whistle = Stock(
        Sweep("G6", "G6", 0.45f, wobble: 0.6f, brightness: 0).AtVolume(0.5f)
    );
    public static readonly AudioClip Chirp = Stock(
        Sweep("C6", "G6", 0.07f, brightness: 0).Repeated(2, 0.11f).AtVolume(0.6f)
    );
    public static readonly AudioClip Shutter = Stock(Noise(0.04f, 3200, 2000).Repeated(2, 0.08f));

    // Loops
    public static readonly AudioClip Motor = Stock(Hum("G2", throbs: 22, brightness: 0.7f).AtVolume(0.5f));
    public static readonly AudioClip Rotor = Stock(Hum("C2", throbs: 11, brightness: 0.85f).AtVolume(0.5f));
    /// <summary>
    /// Rush makes 3 s of noise and blends its first 0.25 s with what would have followed the end,
    /// which hides the seam.
    /// </summary>
    public static readonly AudioClip Wind = Stock(Rush(450).AtVolume(0.5f));
    public static readonly AudioClip Stream = Stock(Rush(1600).AtVolume(0.4f));

    /// <summary>
    /// In a field's initialiser the compiler passes the field's name here, so renaming a field
    /// renames its clip. Named comes last and so replaces the note name that Synth.Note gives.
    /// </summary>
    private static AudioClip Stock(AudioClip clip, [CallerMemberName] string name = "") => clip.Named(name);

    // Claps come thick at first and thin out.
    private static AudioClip Clap(int index)
    {
        // The index is the seed, so claps differ from one another. The order of the draws below
        // matters: swapping two changes the sound.
        var random = new RandomSource(index);
        // The second factor pulls claps towards the start; a single draw would not crowd them
        // there.
        var lateness = random.Value * random.Range(0.5f, 1f);
        // Passed as both ends of the noise, so a clap keeps one colour instead of gliding.
        var colour = random.Range(1000f, 2400f);
        // Later claps are also quieter: a lateness of 0.4 gives volume 0.7 - 0.2 = 0.5 and a start
        // at 0.64 s. Noise seeds itself from its sample count, so the varying length also varies
        // the noise.
        return Noise(random.Range(0.04f, 0.07f), colour, colour).AtVolume(0.7f - lateness / 2).After(lateness * 1.6f);
    }
}
