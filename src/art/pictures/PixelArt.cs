using System.Collections.Concurrent;

namespace Lumora.Art;

/// <summary>A library picture redrawn as hard-edged pixel art of a few exact colours, with its grey twin.</summary>
public sealed record PixelPicture(string Name, Texture Colour, Texture Grey)
{
    public int Side => Colour.Width;
}

/// <summary>Turns library pictures into pixel art: every pixel clear or solid, every colour one of a few.</summary>
public static class PixelArt
{
    private const float SolidAlpha = 0.5f;
    private const int Rounds = 10;

    /// <summary>The library's pictures keep a clear margin of about a sixteenth, which pixel art cannot spare.</summary>
    private const float Margin = 1f / 16;

    /// <summary>Colours paler than this become cream: white is the paper in a colouring game, never the figure.</summary>
    private const float WhiteLevel = 0.9f;

    private static readonly Color Cream = Color.Hex(0xF3EAD3);
    private static readonly ConcurrentDictionary<(string, int, int), PixelPicture> Made = new();

    /// <summary>The picture <paramref name="side"/> pixels square in at most <paramref name="colours"/> colours.</summary>
    public static PixelPicture Of(string name, int side, int colours) =>
        Made.GetOrAdd((name, side, colours), static key => Create(key.Item1, key.Item2, key.Item3));

    private static PixelPicture Create(string name, int side, int colours)
    {
        var pixels = Solid(Pictures.Get(name).Texture, side);
        var centres = Centres(pixels, colours);
        var colour = new Texture(side, side) { Smooth = false, Name = $"{name}-pixels" };
        var grey = new Texture(side, side) { Smooth = false, Name = $"{name}-pixels-grey" };
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] is not { } shade)
                continue;
            var (x, y) = (i % side, side - 1 - i / side);
            var chosen = centres[Nearest(centres, shade)];
            colour.SetPixel(x, y, chosen);
            var level = 0.299f * chosen.R + 0.587f * chosen.G + 0.114f * chosen.B;
            grey.SetPixel(x, y, new(level, level, level));
        }
        return new(name, colour, grey);
    }

    /// <summary>Top row first; null where the picture is clear.</summary>
    private static Color?[] Solid(Texture picture, int side)
    {
        var whole = (int)MathF.Round(side / (1 - 2 * Margin));
        var skip = (whole - side) / 2;
        var rendered = picture.Render(whole, whole);
        var pixels = new Color?[side * side];
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var at = ((row + skip) * whole + column + skip) * 4;
                var alpha = rendered[at + 3] / 255f;
                if (alpha < SolidAlpha)
                    continue;
                pixels[row * side + column] = new(
                    rendered[at] / 255f / alpha,
                    rendered[at + 1] / 255f / alpha,
                    rendered[at + 2] / 255f / alpha
                );
            }
        }
        return pixels;
    }

    /// <summary>
    /// The few colours that stand for all: seeded by the commonest colour and then the ones that are both frequent and
    /// unlike those chosen, then settled by moving each to the mean of the pixels nearest it. Rounded to whole bytes, so
    /// that equal colours compare equal once stored.
    /// </summary>
    private static Color[] Centres(Color?[] pixels, int count)
    {
        var solid = pixels.OfType<Color>().Select(Bytes).ToArray();
        if (solid.Length == 0)
            return [Cream];
        var frequencies = solid.GroupBy(colour => colour).Select(group => (group.Key, group.Count())).ToArray();
        var centres = new List<Color> { frequencies.MaxBy(entry => entry.Item2).Key };
        while (centres.Count < Math.Min(count, frequencies.Length))
            centres.Add(
                frequencies.MaxBy(entry => entry.Item2 * centres.Min(centre => Distance(centre, entry.Key))).Key
            );

        for (var round = 0; round < Rounds; round++)
        {
            var sums = new (float R, float G, float B, int N)[centres.Count];
            foreach (var (colour, n) in frequencies)
            {
                ref var sum = ref sums[Nearest(centres, colour)];
                sum = (sum.R + colour.R * n, sum.G + colour.G * n, sum.B + colour.B * n, sum.N + n);
            }
            centres =
            [
                .. sums.Where(sum => sum.N > 0).Select(sum => new Color(sum.R / sum.N, sum.G / sum.N, sum.B / sum.N)),
            ];
        }
        return [.. centres.Select(centre => Bytes(IsWhite(centre) ? Cream : centre)).Distinct()];
    }

    private static bool IsWhite(Color colour) => MathF.Min(colour.R, MathF.Min(colour.G, colour.B)) > WhiteLevel;

    private static Color Bytes(Color colour) => Color.Bytes(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B));

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static float Distance(Color a, Color b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);

    private static int Nearest(IReadOnlyList<Color> centres, Color colour)
    {
        var best = 0;
        for (var i = 1; i < centres.Count; i++)
        {
            if (Distance(centres[i], colour) < Distance(centres[best], colour))
                best = i;
        }
        return best;
    }
}
