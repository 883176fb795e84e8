using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Tour;

internal static class Png
{
    /// <summary>
    /// Lightly compressed, since the tour writes thousands, and from pixels and into the encoder's memory outside the
    /// collector's heap, so that a picture leaves no large array behind to swell the figures of the scene it shows.
    /// </summary>
    public static void Write(string path, NativePixels picture)
    {
        using var pixels = new SKPixmap(
            new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            picture.Address
        );
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        SafeFile.Write(path, file.AsSpan());
    }
}
