using SkiaSharp;

namespace Lumora.Engine;

/// <summary>
/// A GIF, decoded one picture at a time into a single texture. Opening it decodes the first picture and may be done off
/// the main thread; from then on it belongs to the one <see cref="GifPlayer"/> that plays it.
/// </summary>
public sealed class GifPictures : IDisposable
{
    // As in browsers, a picture that asks for next to no time gets a tenth of a second.
    private const int ShortestMilliseconds = 11;
    private const int UsualMilliseconds = 100;
    private const int LongestSide = 4096;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private int _shown = -1;
    private bool _isDisposed;

    /// <summary>
    /// A streamed GIF's first picture, decoded as it opens and held until the window uploads it. Outside the collector's
    /// heap: a course list opens a GIF for each card, and each first picture as an array waited for a full collection.
    /// </summary>
    private PixelBlock? _first;

    private GifPictures(SKCodec codec)
    {
        (_codec, _frames) = (codec, codec.FrameInfo);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Where every picture stands alone, as in a GIF whose pictures each clear the whole frame before the next, the
        // texture need not keep one to draw the next over it: a card of a course list then holds none of its pixels.
        Texture = _frames.All(frame => frame.RequiredFrame < 0)
            ? Texture.Streamed(width, height, DecodeShown)
            : new(width, height);
        Texture.Name = "gif";
        Length = _frames.Sum(SecondsOf);
    }

    public Texture Texture { get; }

    /// <summary>0 for a still picture.</summary>
    public double Length { get; }

    /// <summary>Null when the bytes are no picture, or its first one does not decode.</summary>
    public static GifPictures? Open(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
        {
            codec?.Dispose();
            return null;
        }
        var pictures = new GifPictures(codec);
        if (pictures.ShowFirst())
            return pictures;
        pictures.Dispose();
        return null;
    }

    internal int IndexAt(double seconds)
    {
        var index = 0;
        while (index < _frames.Length - 1 && (seconds -= SecondsOf(_frames[index])) >= 0)
            index++;
        return index;
    }

    internal bool Show(int index)
    {
        if (index == _shown)
            return true;
        if (Texture.IsStreamed)
        {
            // The window decodes it when it uploads it.
            _shown = index;
            ReleaseFirst();
            Texture.LetPixelsGo();
            Texture.MarkChanged();
            return true;
        }
        // A picture is drawn over an earlier one. If the texture holds a fit one, the decoder need not start over.
        var required = index == 0 ? -1 : _frames[index].RequiredFrame;
        var canBuildOn =
            required >= 0
            && _shown >= required
            && _shown < index
            && _frames[_shown].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var priorFrame = canBuildOn ? _shown : -1;
        _shown = index;
        Texture.MarkChanged();
        return Decode(Texture.Pixels, index, priorFrame);
    }

    public void Dispose()
    {
        _isDisposed = true;
        ReleaseFirst();
        _codec.Dispose();
    }

    /// <summary>The first picture is decoded as the GIF opens, and held until the window has it.</summary>
    private bool ShowFirst()
    {
        if (!Texture.IsStreamed)
            return Show(0);
        _shown = 0;
        Texture.MarkChanged();
        _first = new(Texture.Width * Texture.Height * 4);
        if (Decode(_first.Span, 0, priorFrame: -1))
            return true;
        ReleaseFirst();
        return false;
    }

    private void DecodeShown(Span<byte> pixels)
    {
        if (_first is { } first && _shown == 0)
        {
            first.Span.CopyTo(pixels);
            ReleaseFirst();
        }
        else if (!_isDisposed && _shown >= 0)
            Decode(pixels, _shown, priorFrame: -1);
    }

    private void ReleaseFirst()
    {
        _first?.Dispose();
        _first = null;
    }

    private unsafe bool Decode(Span<byte> pixels, int index, int priorFrame)
    {
        var format = new SKImageInfo(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* address = pixels)
            return _codec.GetPixels(format, (nint)address, new SKCodecOptions(index, priorFrame))
                == SKCodecResult.Success;
    }

    private static double SecondsOf(SKCodecFrameInfo frame) =>
        (frame.Duration < ShortestMilliseconds ? UsualMilliseconds : frame.Duration) / 1000.0;
}
