namespace Lumora.Engine;

/// <summary>A clip's samples. One thread appends while the device's thread reads what is ready.</summary>
internal sealed class SampleBuffer(int count, int rate)
{
    private readonly short[] _samples = new short[count];
    private volatile int _ready;

    public int Count => _samples.Length;
    public int Rate => rate;
    public int Ready => _ready;
    public Exception? Failure { get; private set; }

    public void FillWith(Action<SampleBuffer> produce)
    {
        try
        {
            produce(this);
        }
        catch (Exception exception)
        {
            Failure = exception;
        }
        // What never arrived is silence, so that nothing waits for it.
        _ready = Count;
    }

    /// <summary>Takes interleaved samples and folds their channels into one.</summary>
    public void Append(ReadOnlySpan<float> samples, int channels)
    {
        var start = _ready;
        var frames = Math.Min(samples.Length / channels, Count - start);
        for (var frame = 0; frame < frames; frame++)
        {
            var sum = 0f;
            for (var channel = 0; channel < channels; channel++)
                sum += samples[frame * channels + channel];
            _samples[start + frame] = (short)(Math.Clamp(sum / channels, -1, 1) * short.MaxValue);
        }
        _ready = start + frames;
    }

    /// <summary>The value between samples; silence past the end.</summary>
    public float At(double position)
    {
        var index = (int)position;
        if (index >= Count)
            return 0;
        float here = _samples[index];
        float next = _samples[Math.Min(index + 1, Count - 1)];
        return (here + (next - here) * (float)(position - index)) / short.MaxValue;
    }
}
