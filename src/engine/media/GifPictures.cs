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

    private GifPictures(SKCodec codec)
    {
        (_codec, _frames) = (codec, codec.FrameInfo);
        Texture = new(codec.Info.Width, codec.Info.Height) { Name = "gif" };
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
        if (pictures.Show(0))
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

    internal unsafe bool Show(int index)
    {
        if (index == _shown)
            return true;
        // A picture is drawn over an earlier one. If the texture holds a fit one, the decoder need not start over.
        var required = index == 0 ? -1 : _frames[index].RequiredFrame;
        var canBuildOn =
            required >= 0
            && _shown >= required
            && _shown < index
            && _frames[_shown].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var format = new SKImageInfo(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var options = new SKCodecOptions(index, canBuildOn ? _shown : -1);
        _shown = index;
        Texture.MarkChanged();
        fixed (byte* pixels = Texture.Pixels)
            return _codec.GetPixels(format, (nint)pixels, options) == SKCodecResult.Success;
    }

    public void Dispose() => _codec.Dispose();

    private static double SecondsOf(SKCodecFrameInfo frame) =>
        (frame.Duration < ShortestMilliseconds ? UsualMilliseconds : frame.Duration) / 1000.0;
}
