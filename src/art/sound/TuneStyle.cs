using static Lumora.Art.Instrument;

namespace Lumora.Art;

/// <summary>
/// How a mood is played. A pattern is one bar of eight half-beats: a digit picks a note of the chord (0 the root, 1 the
/// third, 2 the fifth, 3 the octave), "-" holds, "." rests; for drums "k" is a kick, "s" a snare and "h" a shaker.
/// </summary>
internal sealed record TuneStyle(
    int Tempo,
    Instrument Lead,
    Instrument Backing,
    string BackingPattern,
    string BassPattern
)
{
    public string Drums { get; init; } = "";
    public bool IsMinor { get; init; }
    public bool IsSlow { get; init; }
    public bool HasPad { get; init; }

    /// <summary>The share of a beat by which its second half comes late.</summary>
    public float Swing { get; init; }

    public static TuneStyle Of(Mood mood) =>
        mood switch
        {
            Mood.Cheerful => new(112, Marimba, Piano, ".1.2.1.2", "0-..2-..") { Drums = "k.h.k.hh" },
            Mood.Playful => new(120, Pluck, Marimba, "..12..21", "0.2.0.2.") { Drums = "k.shk.s.", Swing = 0.14f },
            Mood.Calm => new(78, Piano, Piano, "02321-2-", "0-------") { IsSlow = true },
            Mood.Dreamy => new(66, MusicBox, MusicBox, "0-2-3-2-", "0-------") { IsSlow = true, HasPad = true },
            Mood.Adventure => new(108, Flute, Pluck, "02120212", "0--02-0-") { IsMinor = true, Drums = "k.h.s.hh" },
            Mood.Racing => new(138, Chip, Pluck, "01230123", "0.00.02.") { Drums = "khshkksh" },
            Mood.Mysterious => new(84, Bell, Marimba, "0.2.3.21", "0-----2-")
            {
                IsMinor = true,
                IsSlow = true,
                HasPad = true,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(mood)),
        };
}
