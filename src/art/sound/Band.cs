/*
 * Play walks the bars and turns melody, backing, bass, drums and pad into slots counted from the
 * start of the song. Sound finds or renders the note, SampleAt turns its slot into a sample
 * position, and the result is mixed into the output at its own volume.
 */
namespace Lumora.Art;

/// <summary>
/// Plays a song into a buffer. Each distinct note is made once, which keeps a long tune quick to render, and kept
/// until the band is disposed.
/// </summary>
internal sealed class Band(TuneStyle style, int key, float slotSeconds) : IDisposable
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Root, third, fifth and octave in scale steps. A digit in a backing or bass pattern is an
    /// index into this, so it must be 0 to 3.
    /// </summary>
    private static readonly int[] ChordSteps = [0, 2, 4, 7];

    private readonly Dictionary<(Instrument, int Note, int Slots), NativeSamples> _notes = [];
    private readonly Dictionary<char, float[]> _drums = new()
    {
        ['k'] = Synth.Sweep("C3", "C2", 0.11f).Render(),
        ['s'] = Synth.Noise(0.1f, 2200, 1500).AtVolume(0.55f).Render(),
        ['h'] = Synth.Noise(0.045f, 6000, 6500, 0.2f).AtVolume(0.25f).Render(),
    };

    public void Play(Bar[] song, Span<float> output)
    {
        foreach (var (index, bar) in song.Index())
        {
            var first = index * Bar.Slots;
            // Chords on the upper steps are voiced below the key note, so that they stay under the melody.
            var root = bar.Chord > 3 ? bar.Chord - 7 : bar.Chord;
            foreach (var (start, length, step) in bar.Melody)
            {
                Sound(output, style.Lead, Note(step) + 12, first + start, length, start % 4 == 0 ? 1 : 0.82f);
                // A faint echo two slots later; an even offset keeps the swing of the note it
                // repeats.
                Sound(output, style.Lead, Note(step) + 12, first + start + 2, length, 0.1f);
            }
            foreach (var (start, length, sign) in Bar.Read(style.BackingPattern))
                Sound(output, style.Backing, Note(root + ChordSteps[sign - '0']), first + start, length, 0.36f);
            foreach (var (start, length, sign) in Bar.Read(style.BassPattern))
                Sound(output, Instrument.Bass, Note(root + ChordSteps[sign - '0']) - 12, first + start, length, 0.5f);
            foreach (var (start, _, sign) in Bar.Read(style.Drums))
                Signal.AddAround(output, _drums[sign], SampleAt(first + start), 0.75f);
            if (style.HasPad)
                foreach (var step in ChordSteps[..3])
                    Sound(output, Instrument.Pad, Note(root + step), first, Bar.Slots, 0.11f);
        }
    }

    public void Dispose()
    {
        foreach (var note in _notes.Values)
            note.Dispose();
        _notes.Clear();
    }

    /// <summary>
    /// Adding 14 keeps division and remainder from going negative for steps down to -14, and the 24
    /// takes those two octaves off again. Step -1 gives 12 - 24 + 11, one semitone below the key.
    /// </summary>
    private int Note(int step) => key + (step + 14) / 7 * 12 - 24 + MajorScale[(step + 14) % 7];

    /// <summary>
    /// Odd slots come late by twice the swing: with a swing of 0.1, slot 3 lands at 3.2 while slot
    /// 2 stays at 2.
    /// </summary>
    private int SampleAt(int slot) => Signal.Count((slot + slot % 2 * 2 * style.Swing) * (double)slotSeconds);

    private void Sound(Span<float> output, Instrument instrument, int note, int slot, int slots, float volume)
    {
        // Volume is left out of the key because it is applied in mixing, so loud and soft strokes
        // share one rendering.
        if (!_notes.TryGetValue((instrument, note, slots), out var samples))
            _notes[(instrument, note, slots)] = samples = instrument.Play(
                Notes.Frequency(note),
                slots * slotSeconds * 0.9f
            );
        Signal.AddAround(output, samples.Span, SampleAt(slot), volume);
    }
}
