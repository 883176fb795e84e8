namespace Lumora.Engine;

/// <summary>Smooth gradient noise over the plane, the same everywhere for the same point, in about 0 to 1.</summary>
public static class Noise
{
    private const int Period = 256;
    private static readonly int[] Permutation = BuildPermutation();

    /// <summary>About 0.5 on average; neighbouring points give neighbouring values, whole points exactly 0.5.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (fx, fy) = (x - cellX, y - cellY);
        var (u, v) = (Fade(fx), Fade(fy));
        var (ix, iy) = (cellX & (Period - 1), cellY & (Period - 1));
        var (a, b) = (Permutation[ix] + iy, Permutation[ix + 1] + iy);
        var bottom = Lerp(Gradient(Permutation[a], fx, fy), Gradient(Permutation[b], fx - 1, fy), u);
        var top = Lerp(Gradient(Permutation[a + 1], fx, fy - 1), Gradient(Permutation[b + 1], fx - 1, fy - 1), u);
        return Maths.Clamp01((Lerp(bottom, top, v) + 1) / 2);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Gradient(int hash, float x, float y) =>
        (hash & 3) switch
        {
            0 => x + y,
            1 => -x + y,
            2 => x - y,
            _ => -x - y,
        };

    /// <summary>A fixed shuffle of 0 to 255, written out twice so that lookups never wrap.</summary>
    private static int[] BuildPermutation()
    {
        var shuffle = new RandomSource(Period);
        var order = Enumerable.Range(0, Period).ToArray();
        for (var i = Period - 1; i > 0; i--)
        {
            var j = shuffle.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return [.. order, .. order, 0];
    }
}
