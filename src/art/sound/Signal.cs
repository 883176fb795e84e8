namespace Lumora.Art;

/// <summary>Work on raw samples.</summary>
internal static class Signal
{
    public static int Count(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain = 1)
    {
        var count = Math.Min(source.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[start + i] += source[i] * gain;
    }

    /// <summary>What runs past the end sounds on at the start, so that a loop has no seam.</summary>
    public static void AddAround(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        start %= target.Length;
        Add(target, source, start, gain);
        if (source.Length > target.Length - start)
            Add(target, source[(target.Length - start)..], 0, gain);
    }

    public static void Fade(Span<float> samples, float fadeIn, float fadeOut)
    {
        var rise = Math.Min(Count(fadeIn), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Smooth((float)i / rise);
        var fall = Math.Min(Count(fadeOut), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth((float)i / fall);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        var gain = peak / Math.Max(Peak(samples), 1e-6f);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Turns the whole sound down if it would exceed the peak.</summary>
    public static void Cap(Span<float> samples, float peak)
    {
        if (Peak(samples) > peak)
            Normalise(samples, peak);
    }

    /// <summary>A seed that is the same for a name in every run.</summary>
    public static long Seed(string name) => name.Aggregate(17L, (seed, letter) => unchecked(seed * 131 + letter));

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
