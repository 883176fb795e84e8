using SkiaSharp;

namespace Lumora.Tour;

internal static class Png
{
    /// <summary>
    /// Lightly compressed, since the tour writes thousands, and written from the encoder's own memory, so that a
    /// picture leaves no large array behind to swell the figures of the scene it shows.
    /// </summary>
    public static void Write(string path, Texture picture)
    {
        using var image = SKImage.FromPixelCopy(
            new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            picture.Pixels
        );
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        SafeFile.Write(path, file.AsSpan());
    }
}
