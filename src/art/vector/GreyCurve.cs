using SkiaSharp;

namespace Lumora.Art;

/// <summary>
/// Turns one picture's colours into greys that are bright enough to be seen through a filter lens. Plain luminance
/// would leave a red apple or a black cat nearly dark, so the picture's own range is stretched up to white.
/// </summary>
internal sealed class GreyCurve
{
    private const int Samples = 48;
    private const byte SolidAlpha = 200;
    private const float Darkest = 0.36f;
    private const float LeastMedian = 0.8f;
    private const float LeastMean = 0.74f;

    // Narrower ranges are not stretched further: faint shading would turn into stripes.
    private const float LeastRange = 0.3f;
    private static readonly Vector3 Weights = new(0.3f, 0.56f, 0.14f);

    private readonly byte[] _table = new byte[256];

    public GreyCurve(Sprite sprite)
    {
        var levels = SortedLevels(sprite);
        float LevelAt(float share) => levels.Count == 0 ? 1 : levels[(int)(share * (levels.Count - 1))];

        var high = LevelAt(0.97f);
        var median = LevelAt(0.5f);
        var medianGrey = Maths.Lerp(1, LeastMedian, (high - median) / LeastRange * 2);
        var low = MathF.Min(LevelAt(0.01f), median - LeastRange);
        float DepthOf(float level) =>
            1
            - (
                level <= median
                    ? Maths.Lerp(Darkest, medianGrey, Maths.InverseLerp(low, median, level))
                    : Maths.Lerp(medianGrey, 1, Maths.InverseLerp(median, high, level))
            );

        // A picture with large dark parts gives up some contrast for brightness.
        var contrast = MathF.Min(1, (1 - LeastMean) / levels.Select(DepthOf).DefaultIfEmpty().Average());
        for (var i = 0; i < _table.Length; i++)
            _table[i] = (byte)((1 - DepthOf(i / 255f) * contrast) * 255 + 0.5f);
    }

    public SKColorFilter NewFilter()
    {
        float[] level = [Weights.X, Weights.Y, Weights.Z, 0, 0];
        using var toLevel = SKColorFilter.CreateColorMatrix([.. level, .. level, .. level, 0, 0, 0, 1, 0]);
        byte[] sameAlpha = [.. Enumerable.Range(0, _table.Length).Select(alpha => (byte)alpha)];
        using var toGrey = SKColorFilter.CreateTable(sameAlpha, _table, _table, _table);
        return SKColorFilter.CreateCompose(toGrey, toLevel);
    }

    private static List<float> SortedLevels(Sprite sprite)
    {
        var pixels = Draw.Sample(sprite, Samples);
        var levels = new List<float>();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] >= SolidAlpha)
                levels.Add(Vector3.Dot(new(pixels[i], pixels[i + 1], pixels[i + 2]), Weights) / pixels[i + 3]);
        }
        levels.Sort();
        return levels;
    }
}
