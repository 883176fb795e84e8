using System.Runtime.InteropServices;

namespace Lumora.Tour;

/// <summary>Looking at a picture: through filter glasses, and whether there is anything in it.</summary>
internal static class Lenses
{
    /// <summary>Ends the name of a picture of the two views.</summary>
    public const string Suffix = "-lenses";

    private const int Channels = 4;
    private const int LeastDifferingPixels = 200;

    public static bool IsBlank(Texture picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels);
        return pixels.Length - pixels.Count(pixels[0]) < LeastDifferingPixels;
    }

    /// <summary>The view through the red lens on the left and through the other on the right, each at half size.</summary>
    public static Texture SideBySide(Texture picture, Glasses glasses)
    {
        var (width, height) = (picture.Width / 2, picture.Height / 2);
        var small = picture.Render(width, height);
        var views = new Texture(width * 2, height);
        var pixels = views.Pixels;
        int[] passed = [0, glasses == Glasses.RedGreen ? 1 : 2];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width * 2; x++)
        {
            var (channel, at) = (passed[x / width], (y * width * 2 + x) * Channels);
            pixels[at + channel] = small[(y * width + x % width) * Channels + channel];
            pixels[at + Channels - 1] = byte.MaxValue;
        }
        return views;
    }
}
