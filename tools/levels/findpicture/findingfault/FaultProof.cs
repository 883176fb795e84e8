using Lumora.Games.Findpicture.FindingFault;

namespace Lumora.Levels.Findpicture.FindingFault;

/// <summary>
/// Proves a level by its pixels: both pictures are grey, so a tint can hide no difference; every pixel in which they
/// differ lies in a spot; every spot holds a difference that an eye can see; and no two spots overlap.
/// </summary>
public static class FaultProof
{
    /// <summary>How far a channel may move, of 255, before the pixel counts as changed.</summary>
    public const int Changed = 24;

    /// <summary>The fewest changed pixels that make a spot's difference plain to see.</summary>
    public const int LeastVisible = 900;

    /// <summary>How far a pixel's channels may stray from each other and still be grey.</summary>
    private const int GreyTolerance = 3;

    private const int Channels = 4;

    /// <summary>Null when the level holds; otherwise what is wrong with it.</summary>
    public static string? Check(FaultLevel level)
    {
        foreach (var (a, b) in level.Spots.SelectMany((a, i) => level.Spots.Skip(i + 1).Select(b => (a, b))))
        {
            if (Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y)) < a.Radius + b.Radius)
                return $"The spots at ({a.X}, {a.Y}) and ({b.X}, {b.Y}) overlap";
        }
        var first = FaultPicture.Paint(level, second: false).Texture.Pixels.ToArray();
        var second = FaultPicture.Paint(level, second: true).Texture.Pixels.ToArray();
        if (!IsGrey(first) || !IsGrey(second))
            return "A picture is not grey";
        var visible = new int[level.Spots.Length];
        for (var y = 0; y < FaultPicture.Height; y++)
        {
            for (var x = 0; x < FaultPicture.Width; x++)
            {
                var at = (y * FaultPicture.Width + x) * Channels;
                if (!Differs(first, second, at))
                    continue;
                var spot = Array.FindIndex(
                    level.Spots,
                    spot => Vector2.Distance(new(spot.X, spot.Y), new(x + 0.5f, y + 0.5f)) <= spot.Radius
                );
                if (spot < 0)
                    return $"The pictures differ at ({x}, {y}), outside every spot";
                visible[spot]++;
            }
        }
        var faint = Array.FindIndex(visible, count => count < LeastVisible);
        return faint < 0 ? null : $"Spot {faint} shows only {visible[faint]} changed pixels";
    }

    private static bool Differs(byte[] first, byte[] second, int at)
    {
        for (var channel = 0; channel < 3; channel++)
        {
            if (Math.Abs(first[at + channel] - second[at + channel]) > Changed)
                return true;
        }
        return false;
    }

    private static bool IsGrey(byte[] pixels)
    {
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            if (
                Math.Abs(pixels[at] - pixels[at + 1]) > GreyTolerance
                || Math.Abs(pixels[at + 1] - pixels[at + 2]) > GreyTolerance
            )
                return false;
        }
        return true;
    }
}
