namespace Lumora.Engine;

/// <summary>Random numbers that are the same for a seed on every machine. Ranges leave out their upper end.</summary>
public sealed class RandomSource(long seed)
{
    /// <summary>The largest value a draw gives, just under 1.</summary>
    private const float Top = 1 - 1f / (1 << 24);

    private ulong _state = (ulong)seed;
    private HeldDraws? _held;

    /// <summary>From 0 up to 1.</summary>
    public float Value => _held?.Next() ?? (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    /// <summary>An empty range gives <paramref name="from"/>; a reversed one counts down from it.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        if (span == 0)
            return from;
        var size = Math.Abs(span);
        var step = _held is null ? (long)(Next() % (ulong)size) : (long)(Value * (double)size);
        return (int)(from + Math.Sign(span) * step);
    }

    public float Range(float from, float to) => from + (to - from) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Shuffle(list);
        return list;
    }

    /// <summary>
    /// For a test that must know what a draw gives: the next draws give these shares of their ranges, one a draw (0 the
    /// bottom, 1 the top, just under the range's end). Those after them, and all once the returned scope ends, come
    /// from the seeded sequence, which goes on from where it stood as if nothing had been held.
    /// </summary>
    public IDisposable Hold(params float[] shares)
    {
        if (_held is not null)
            throw new InvalidOperationException("The draws are held already.");
        if (shares.Length == 0 || shares.Any(share => share is not (>= 0 and <= 1)))
            throw new ArgumentOutOfRangeException(nameof(shares), "Give at least one share, each from 0 to 1.");
        return _held = new HeldDraws(this, shares);
    }

    private sealed class HeldDraws(RandomSource source, float[] shares) : IDisposable
    {
        private int _next;

        public float Next()
        {
            var share = shares[_next++];
            if (_next == shares.Length)
                Dispose();
            return MathF.Min(share, Top);
        }

        public void Dispose()
        {
            if (source._held == this)
                source._held = null;
        }
    }

    // SplitMix64.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
