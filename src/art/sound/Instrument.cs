namespace Lumora.Art;

/// <summary>A timbre: sine overtones that each die away at their own rate.</summary>
public sealed class Instrument
{
    // Higher overtones only hiss.
    private const float HighestOvertone = 9000;
    private const float Inaudible = 0.0002f;

    private readonly float _attack;
    private readonly (float Ratio, float Level, float Decay)[] _overtones;

    private Instrument(float attack, float release, params (float Ratio, float Level, float Decay)[] overtones) =>
        (_attack, Release, _overtones) = (attack, release, overtones);

    public static Instrument Piano { get; } =
        new(
            0.004f,
            0.18f,
            (1, 1, 2.2f),
            (1.002f, 0.3f, 1.4f),
            (2.001f, 0.55f, 3.2f),
            (3.004f, 0.25f, 4.5f),
            (4.009f, 0.14f, 6),
            (5.017f, 0.07f, 8),
            (6.03f, 0.04f, 11)
        );
    public static Instrument Marimba { get; } = new(0.003f, 0.2f, (1, 1, 8), (4, 0.25f, 28), (10, 0.05f, 70));
    public static Instrument Bell { get; } =
        new(0.003f, 0.55f, (1, 1, 3.5f), (2, 0.35f, 5), (3, 0.18f, 7), (4.2f, 0.08f, 11), (5.4f, 0.04f, 16));
    public static Instrument MusicBox { get; } = new(0.002f, 0.35f, (1, 1, 5), (2, 0.12f, 8), (6.27f, 0.09f, 26));
    public static Instrument Pluck { get; } =
        new(0.003f, 0.12f, (1, 1, 5), (2, 0.6f, 9), (3, 0.35f, 14), (4, 0.2f, 20), (5, 0.1f, 28), (6, 0.06f, 36));
    public static Instrument Wood { get; } = new(0.0015f, 0.03f, (1, 1, 50), (2.76f, 0.3f, 90), (5.4f, 0.1f, 150));
    public static Instrument Flute { get; } = new(0.04f, 0.09f, (1, 1, 0.4f), (2, 0.2f, 0.8f), (3, 0.07f, 1.5f));
    public static Instrument Horn { get; } =
        new(0.025f, 0.08f, (1, 1, 0.6f), (2, 0.65f, 0.9f), (3, 0.4f, 1.3f), (4, 0.2f, 2), (5, 0.09f, 3));
    public static Instrument Bass { get; } = new(0.008f, 0.08f, (1, 1, 2), (2, 0.5f, 3.5f), (3, 0.2f, 6));
    public static Instrument Pad { get; } = new(0.35f, 0.6f, (1, 1, 0.15f), (1.003f, 0.35f, 0.15f), (2, 0.22f, 0.3f));

    /// <summary>The mellow square wave of an old arcade machine.</summary>
    public static Instrument Chip { get; } = new(0.004f, 0.04f, (1, 1, 3), (3, 0.28f, 4), (5, 0.12f, 6), (7, 0.05f, 8));
    public static Instrument Sine { get; } = new(0.008f, 0.04f, (1, 1, 0));

    /// <summary>How long a note rings on after it is let go.</summary>
    internal float Release { get; }

    /// <summary>
    /// One note that starts and ends in silence and never exceeds 1; outside the collector's heap, since a note of half
    /// a second is already a large object, and a tune makes dozens.
    /// </summary>
    internal NativeSamples Play(float frequency, float seconds)
    {
        var note = new NativeSamples(Signal.Count(seconds + Release));
        var samples = note.Span;
        var total = _overtones.Sum(overtone => overtone.Level);
        foreach (var (ratio, level, decay) in _overtones)
        {
            if (ratio > 1 && frequency * ratio > HighestOvertone)
                continue;
            // A damped resonator: two multiplications a sample in place of a sine and an exponential.
            var angle = Math.Tau * frequency * ratio / AudioClip.SampleRate;
            var damping = Math.Exp(-decay / AudioClip.SampleRate);
            var (pull, drag) = (2 * damping * Math.Cos(angle), damping * damping);
            var (previous, current) = (0.0, level / total * damping * Math.Sin(angle));
            var end = Math.Min(samples.Length, -Math.Log(Inaudible) / decay * AudioClip.SampleRate);
            for (var i = 1; i < end; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, pull * current - drag * previous);
            }
        }
        Signal.Fade(samples, Math.Min(_attack, seconds), Release);
        return note;
    }
}
