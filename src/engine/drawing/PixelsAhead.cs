using SkiaSharp;

namespace Lumora.Engine;

/// <summary>
/// Pictures decoded ahead of their first drawing, held outside the collector's heap so that they go the moment they are
/// drawn. Only so much is held at once; past that, pictures keep their files until they are drawn. Pixels of a picture
/// dropped undrawn go with it; the collector is told of their size so that it does not wait long.
/// </summary>
internal static class PixelsAhead
{
    /// <summary>
    /// About fifty covers. Twenty slowed the opening of a course list, as the covers it showed first were decoded while
    /// it was drawn; a hundred held the covers out of sight too.
    /// </summary>
    internal const long MostBytes = 40 << 20;

    private static readonly Lock Guard = new();
    private static long _heldBytes;

    /// <summary>What is held now, in bytes.</summary>
    internal static long HeldBytes
    {
        get
        {
            lock (Guard)
                return _heldBytes;
        }
    }

    /// <summary>The picture decoded now, or null when there is no room for it or it does not decode.</summary>
    public static Held? TryDecode(SKCodec codec, SKImageInfo format)
    {
        lock (Guard)
        {
            if (_heldBytes + format.BytesSize64 > MostBytes)
                return null;
            _heldBytes += format.BytesSize64;
        }
        GC.AddMemoryPressure(format.BytesSize64);
        var bitmap = new SKBitmap(format);
        if (codec.GetPixels(format, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            bitmap.SetImmutable();
            return new(bitmap);
        }
        bitmap.Dispose();
        Release(format.BytesSize64);
        return null;
    }

    private static void Release(long bytes)
    {
        lock (Guard)
            _heldBytes -= bytes;
        GC.RemoveMemoryPressure(bytes);
    }

    /// <summary>Decoded pixels, to be taken once.</summary>
    public sealed class Held(SKBitmap bitmap)
    {
        private readonly long _bytes = bitmap.Info.BytesSize64;
        private SKBitmap? _bitmap = bitmap;

        /// <summary>The bitmap frees its own pixels when collected; only the count is left to settle.</summary>
        ~Held()
        {
            if (_bitmap is not null)
                Release(_bytes);
        }

        /// <summary>The pixels as a picture, now the caller's; null once taken.</summary>
        public SKImage? Take()
        {
            var bitmap = Interlocked.Exchange(ref _bitmap, null);
            if (bitmap is null)
                return null;
            // The bitmap is immutable, so the picture shares its pixels, and they go when the picture does.
            var image = SKImage.FromBitmap(bitmap);
            bitmap.Dispose();
            Release(_bytes);
            GC.SuppressFinalize(this);
            return image;
        }
    }
}
