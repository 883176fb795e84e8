using System.Runtime.InteropServices;
using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Tour;

/// <summary>Looking at a picture: through filter glasses, and whether there is anything in it.</summary>
internal static class Lenses
{
    /// <summary>Ends the name of a picture of the two views.</summary>
    public const string Suffix = "-lenses";

    private const int Channels = 4;
    private const int LeastDifferingPixels = 200;

    public static bool IsBlank(ReadOnlySpan<byte> picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture);
        return pixels.Length - pixels.Count(pixels[0]) < LeastDifferingPixels;
    }

    /// <summary>
    /// The view through the red lens on the left and through the other on the right, each at half size, outside the
    /// collector's heap like the picture itself.
    /// </summary>
    public static NativePixels SideBySide(NativePixels picture, Glasses glasses)
    {
        var (width, height) = (picture.Width / 2, picture.Height / 2);
        using var small = new NativePixels(width, height);
        Shrink(picture, small);
        var views = new NativePixels(width * 2, height);
        var pixels = views.Span;
        var half = small.Span;
        int[] passed = [0, glasses == Glasses.RedGreen ? 1 : 2];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width * 2; x++)
        {
            var (channel, at) = (passed[x / width], (y * width * 2 + x) * Channels);
            pixels[at + channel] = half[(y * width + x % width) * Channels + channel];
            pixels[at + Channels - 1] = byte.MaxValue;
        }
        return views;
    }

    /// <summary>Paints the picture over the smaller one as a picture is painted at a smaller size.</summary>
    private static void Shrink(NativePixels picture, NativePixels into)
    {
        using var pixels = new SKPixmap(Format(picture), picture.Address);
        using var image = SKImage.FromPixels(pixels);
        using var surface = SKSurface.Create(Format(into), into.Address);
        surface.Canvas.Scale((float)into.Width / picture.Width, (float)into.Height / picture.Height);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKImageInfo Format(NativePixels pixels) =>
        new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
