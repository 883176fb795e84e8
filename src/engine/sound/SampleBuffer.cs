using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// A clip's samples. One thread appends while the device's thread reads what is ready. A buffer that is only rendered
/// from lies outside the collector's heap and goes when disposed: a clip of half a minute is 2.6 MB, which as an array
/// would wait in the large object heap for a full collection, and a recipe renders every clip it is made of.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private readonly short[]? _samples;
    private readonly int _count;
    private short* _native;
    private volatile int _ready;

    /// <param name="outsideHeap">For a buffer that its maker disposes once read, as a render's is.</param>
    public SampleBuffer(int count, int rate, bool outsideHeap = false)
    {
        (_count, Rate) = (count, rate);
        if (outsideHeap)
            _native = (short*)NativeMemory.AllocZeroed((nuint)Math.Max(count, 1), sizeof(short));
        else
            _samples = new short[count];
    }

    public int Count => _count;
    public int Rate { get; }
    public int Ready => _ready;
    public Exception? Failure { get; private set; }

    private Span<short> Store =>
        _samples is not null ? _samples
        : _native is null ? throw new ObjectDisposedException(nameof(SampleBuffer))
        : new Span<short>(_native, _count);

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
        var store = Store;
        var start = _ready;
        var frames = Math.Min(samples.Length / channels, Count - start);
        for (var frame = 0; frame < frames; frame++)
        {
            var sum = 0f;
            for (var channel = 0; channel < channels; channel++)
                sum += samples[frame * channels + channel];
            store[start + frame] = (short)(Math.Clamp(sum / channels, -1, 1) * short.MaxValue);
        }
        _ready = start + frames;
    }

    /// <summary>The value between samples; silence past the end.</summary>
    public float At(double position)
    {
        var index = (int)position;
        if (index >= Count)
            return 0;
        var store = Store;
        float here = store[index];
        float next = store[Math.Min(index + 1, Count - 1)];
        return (here + (next - here) * (float)(position - index)) / short.MaxValue;
    }

    public void Dispose()
    {
        NativeMemory.Free(_native);
        _native = null;
    }
}
