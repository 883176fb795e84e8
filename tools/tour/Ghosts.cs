namespace Lumora.Tour;

/// <summary>
/// Counts the ghosts in a picture of a filter-glasses scene: lit pixels that the other lens passes in part, so that an
/// object meant for one eye shows faintly to the other. Grey is meant for both eyes and a pure tint for one.
/// </summary>
internal static class Ghosts
{
    /// <summary>The most ghosts that a picture may hold, as a share of its lit pixels.</summary>
    public const double MostShare = 0.01;

    private const int Channels = 4;

    /// <summary>What the brighter lens channel must pass at least, of 255, for a pixel to count as lit.</summary>
    private const int LeastLit = 48;

    /// <summary>Up to this share of the brighter channel, the other lens sees nothing of it.</summary>
    private const int OneEyePercent = 15;

    /// <summary>From this share on, a pixel is grey, for both eyes.</summary>
    private const int GreyPercent = 80;

    /// <summary>How far a pixel's channels may stray, in shares of its brightest, from a prescribed colour's.</summary>
    private const float ColourTolerance = 0.08f;

    /// <summary>The share of ghosts among the lit pixels, and the share of those left once the prescribed colours are taken out.</summary>
    public static (double All, double Unprescribed) Count(
        ReadOnlySpan<byte> pixels,
        Glasses glasses,
        IReadOnlyList<Color> prescribed
    )
    {
        var other = glasses == Glasses.RedGreen ? 1 : 2;
        var (lit, ghosts, unprescribed) = (0, 0, 0);
        // Every pixel as drawn, edges included: a blended copy would soften exactly the edges that give ghosts away.
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            var (red, second) = (pixels[at], pixels[at + other]);
            var (brighter, dimmer) = (Math.Max(red, second), Math.Min(red, second));
            if (brighter < LeastLit)
                continue;
            lit++;
            if (dimmer * 100 <= OneEyePercent * brighter || dimmer * 100 >= GreyPercent * brighter)
                continue;
            ghosts++;
            if (!IsOfAny(pixels.Slice(at, Channels), prescribed))
                unprescribed++;
        }
        return lit == 0 ? (0, 0) : ((double)ghosts / lit, (double)unprescribed / lit);
    }

    private static bool IsOfAny(ReadOnlySpan<byte> pixel, IReadOnlyList<Color> colours)
    {
        foreach (var colour in colours)
        {
            if (IsOf(pixel, colour))
                return true;
        }
        return false;
    }

    /// <summary>Whether the pixel is the colour at some brightness, as its edges over the black ground are.</summary>
    private static bool IsOf(ReadOnlySpan<byte> pixel, Color colour)
    {
        var brightest = Math.Max(pixel[0], Math.Max(pixel[1], pixel[2])) / 255f;
        var colourBrightest = Math.Max(colour.R, Math.Max(colour.G, colour.B));
        if (colourBrightest <= 0)
            return false;
        var scale = brightest / colourBrightest;
        return Math.Abs(pixel[0] / 255f - colour.R * scale) <= ColourTolerance * brightest
            && Math.Abs(pixel[1] / 255f - colour.G * scale) <= ColourTolerance * brightest
            && Math.Abs(pixel[2] / 255f - colour.B * scale) <= ColourTolerance * brightest;
    }
}
