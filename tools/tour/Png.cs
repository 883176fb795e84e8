using SkiaSharp;

namespace Lumora.Tour;

internal static class Png
{
    /// <summary>Lightly compressed: the tour writes thousands.</summary>
    public static byte[] Encode(Texture picture)
    {
        using var image = SKImage.FromPixelCopy(
            new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            picture.Pixels
        );
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return file.ToArray();
    }
}
