namespace Lumora.Engine;

/// <summary>Colours blended from 0 to 1.</summary>
public sealed class ColorGradient
{
    private readonly (float At, Color Color)[] _stops;

    public ColorGradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        _stops = [.. stops.OrderBy(stop => stop.At)];
    }

    public ColorGradient(Color start, Color end)
        : this((0, start), (1, end)) { }

    /// <summary>White that fades evenly; it takes the colour it is multiplied with.</summary>
    public static ColorGradient FadeOut { get; } = new(Color.White, Color.White.WithAlpha(0));

    /// <summary>White that fades only in its last third.</summary>
    public static ColorGradient LateFade { get; } = new((0.66f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        var next = 0;
        while (next < _stops.Length - 1 && _stops[next].At < at)
            next++;
        var (from, to) = (_stops[Math.Max(next - 1, 0)], _stops[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, at));
    }
}
