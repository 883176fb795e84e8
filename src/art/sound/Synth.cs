namespace Lumora.Art;

/// <summary>Short recipes for sounds. Each starts and ends in silence; <see cref="ClipEffects"/> shapes and joins them.</summary>
public static class Synth
{
    /// <summary>The peak of every sound made here, which leaves room for several at once.</summary>
    internal const float Level = 0.45f;

    /// <summary>The peak that no mix exceeds.</summary>
    internal const float Ceiling = 0.7f;

    private const float Attack = 0.004f;
    private const float WobblesPerSecond = 14;

    /// <summary>A plain beep of exactly that length.</summary>
    public static AudioClip Tone(string note, float seconds = 0.15f) =>
        Note(Instrument.Sine, note, Math.Max(0.01f, seconds - Instrument.Sine.Release));

    /// <summary>A note held for so long; it rings on a little after that.</summary>
    public static AudioClip Note(Instrument instrument, string note, float seconds = 0.5f) =>
        Note(instrument, Notes.Number(note), seconds).Named(note);

    /// <summary>A note by its number; middle C is 60.</summary>
    public static AudioClip Note(Instrument instrument, int number, float seconds = 0.5f) =>
        Make(
            seconds + instrument.Release,
            samples =>
            {
                using var note = instrument.Play(Notes.Frequency(number), seconds);
                Signal.Add(samples, note.Span, 0);
            }
        );

    /// <summary>Notes such as "C4 E4 G4", all at once.</summary>
    public static AudioClip Chord(Instrument instrument, string notes, float seconds = 0.6f) =>
        Arpeggio(instrument, notes, step: 0, hold: seconds);

    /// <summary>Notes one after another, a step apart. "-" holds the note before it for another step; "." is a rest.</summary>
    public static AudioClip Arpeggio(Instrument instrument, string notes, float step = 0.08f) =>
        Arpeggio(instrument, notes, step, hold: step);

    /// <summary>A tone that glides and dies away: up for a jump, down for a fall. The wobble is in semitones.</summary>
    public static AudioClip Sweep(string from, string to, float seconds, float wobble = 0, float brightness = 0.15f)
    {
        var (start, end) = (Notes.Frequency(from), Notes.Frequency(to));
        return Make(
            seconds,
            samples =>
            {
                var phase = 0f;
                for (var i = 0; i < samples.Length; i++)
                {
                    var share = (float)i / samples.Length;
                    var bend = Notes.Pitch(wobble * MathF.Sin(MathF.Tau * WobblesPerSecond * share * seconds));
                    var frequency = start * MathF.Pow(end / start, share) * bend;
                    phase = (phase + MathF.Tau * frequency / AudioClip.SampleRate) % MathF.Tau;
                    samples[i] = MathF.Sin(phase) + brightness * (MathF.Sin(2 * phase) + MathF.Sin(3 * phase) / 2);
                }
                Signal.Fade(samples, Attack, seconds * 0.7f);
            }
        );
    }

    /// <summary>
    /// A rush of air whose colour glides between two frequencies: low for a thud, high for a hiss. The swell is the
    /// share of its length that it takes to get loud.
    /// </summary>
    public static AudioClip Noise(float seconds, float fromHz, float toHz, float swell = 0) =>
        Make(
            seconds,
            samples =>
            {
                FillWithNoise(samples, share => fromHz * MathF.Pow(toHz / fromHz, share));
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= MathF.Exp(-4 * Math.Max(0, (float)i / samples.Length - swell));
                Signal.Fade(samples, Math.Max(Attack / 2, seconds * swell), seconds * (1 - swell) / 2);
            }
        );

    /// <summary>A steady drone that loops without a seam, throbbing so many times a second: an engine, a rotor, a beam.</summary>
    public static AudioClip Hum(string note, int throbs = 0, float brightness = 0.5f)
    {
        // Whole waves in one second, so that the end meets the start.
        var waves = MathF.Round(Notes.Frequency(note));
        return Make(
            1,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    var turn = Math.Tau * i / samples.Length;
                    for (var overtone = 1; overtone <= 5; overtone++)
                        samples[i] += (float)(Math.Sin(turn * waves * overtone) * Math.Pow(brightness, overtone - 1));
                    samples[i] *= (float)(1 + 0.5 * Math.Cos(turn * throbs));
                }
            }
        );
    }

    /// <summary>Steady noise that loops without a seam: wind, water, a flame.</summary>
    public static AudioClip Rush(float hz) =>
        Make(
            3,
            samples =>
            {
                var overlap = Signal.Count(0.25f);
                using var longer = new NativeSamples(samples.Length + overlap);
                var noise = longer.Span;
                FillWithNoise(noise, _ => hz);
                noise[..samples.Length].CopyTo(samples);
                for (var i = 0; i < overlap; i++)
                {
                    var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                    samples[i] = noise[i] * rising + noise[samples.Length + i] * falling;
                }
            }
        );

    /// <summary>All at once; <see cref="ClipEffects.After"/> lets one start later.</summary>
    public static AudioClip Mix(params AudioClip[] clips) =>
        AudioClip.FromRecipe(
            clips.Max(clip => clip.Length),
            samples =>
            {
                foreach (var clip in clips)
                {
                    using var source = clip.RenderOutsideHeap();
                    Signal.Add(samples, source.Span, 0);
                }
                Signal.Cap(samples, Ceiling);
            }
        );

    private static AudioClip Arpeggio(Instrument instrument, string notes, float step, float hold)
    {
        var played = new List<(float Start, float Frequency, float Seconds)>();
        foreach (var (index, word) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (word == "-" && played.Count > 0)
                played[^1] = played[^1] with { Seconds = played[^1].Seconds + step };
            else if (word != ".")
                played.Add((index * step, Notes.Frequency(word), hold));
        }
        return Make(
            played.Max(note => note.Start + note.Seconds) + instrument.Release,
            samples =>
            {
                foreach (var (start, frequency, seconds) in played)
                {
                    using var note = instrument.Play(frequency, seconds);
                    Signal.Add(samples, note.Span, Signal.Count(start));
                }
            }
        );
    }

    private static AudioClip Make(float seconds, Action<Span<float>> recipe) =>
        AudioClip.FromRecipe(
            seconds,
            samples =>
            {
                recipe(samples);
                Signal.Normalise(samples, Level);
            }
        );

    // A state-variable band-pass filter, then a low-pass that takes off the hiss.
    private static void FillWithNoise(Span<float> samples, Func<float, float> frequencyAt)
    {
        const float highest = 7000;
        var random = new RandomSource(samples.Length);
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var frequency = Math.Min(frequencyAt((float)i / samples.Length), highest);
            var tuning = 2 * MathF.Sin(MathF.PI * frequency / AudioClip.SampleRate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - band);
            smooth += Math.Min(1, 2 * tuning) * (band - smooth);
            samples[i] = smooth / MathF.Sqrt(tuning);
        }
    }
}
