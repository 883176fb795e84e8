namespace Lumora.Engine;

/// <summary>
/// A mono sound. It is only a recipe and a length: its samples are made when a device plays it and let go afterwards,
/// so a clip may be kept in a static field.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate of recipes and of <see cref="Render"/>.</summary>
    public const int SampleRate = 44100;

    private readonly int _rate;
    private readonly int _count;
    private readonly Action<SampleBuffer> _produce;
    private WeakReference<SampleBuffer>? _loaded;

    /// <summary>A clip whose samples arrive piece by piece; it is heard as soon as the first are there.</summary>
    internal AudioClip(int count, int rate, Action<SampleBuffer> produce) =>
        (_count, _rate, _produce) = (Math.Max(1, count), rate, produce);

    public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)_count / _rate);

    /// <summary>
    /// The recipe fills a silent buffer with samples from -1 to 1. It may run on any thread, and again. The buffer lies
    /// outside the collector's heap and goes as soon as the clip's samples are made from it: a minute of music would
    /// otherwise leave 10 MB behind in the large object heap at every opening of a game.
    /// </summary>
    public static AudioClip FromRecipe(float seconds, Action<Span<float>> recipe)
    {
        var count = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        return new(
            count,
            SampleRate,
            buffer =>
            {
                using var samples = new NativeSamples(count);
                recipe(samples.Span);
                buffer.Append(samples.Span, channels: 1);
            }
        );
    }

    /// <summary>Reads an MP3, OGG or WAV file; null when the bytes are none of these.</summary>
    public static AudioClip? Decode(byte[] file, string name = "") => AudioFiles.Read(file)?.Named(name);

    public AudioClip Named(string name) => new(_count, _rate, _produce) { Name = name };

    /// <summary>All samples, at <see cref="SampleRate"/>. A speed of 2 is an octave higher and half as long.</summary>
    public float[] Render(double speed = 1)
    {
        using var samples = RenderOutsideHeap(speed);
        return samples.Span.ToArray();
    }

    /// <summary>
    /// As <see cref="Render"/>, into memory outside the collector's heap that goes when it is disposed: for a recipe
    /// made of other clips, which would otherwise leave each one's samples behind in the large object heap.
    /// </summary>
    public NativeSamples RenderOutsideHeap(double speed = 1)
    {
        using var buffer = new SampleBuffer(_count, _rate, outsideHeap: true);
        _produce(buffer);
        var step = speed * _rate / SampleRate;
        var samples = new NativeSamples((int)Math.Round(_count / step));
        var span = samples.Span;
        for (var i = 0; i < span.Length; i++)
            span[i] = buffer.At(i * step);
        return samples;
    }

    public byte[] EncodeWav() => WavFile.Write(Render(), SampleRate);

    public override string ToString() => Name;

    /// <summary>The samples, shared while anything plays them and filled in the background.</summary>
    internal SampleBuffer Load()
    {
        if (_loaded is not null && _loaded.TryGetTarget(out var buffer))
            return buffer;
        var fresh = new SampleBuffer(_count, _rate);
        _loaded = new(fresh);
        // Its own thread: a busy pool would make a click come late.
        Task.Factory.StartNew(() => fresh.FillWith(_produce), TaskCreationOptions.LongRunning);
        return fresh;
    }
}
