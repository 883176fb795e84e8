namespace Lumora.Engine;

/// <summary>Random numbers that are the same for a seed on every machine. Ranges leave out their upper end.</summary>
public sealed class RandomSource(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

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
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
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

    // SplitMix64.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
