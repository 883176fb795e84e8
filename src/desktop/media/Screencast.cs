using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Decodes a page's pictures off the main thread and keeps the latest. The memory of a picture moves between the
/// decoding, the latest and the texture in place of being copied, so that a page keeps two of its pictures, or for a
/// moment three, and not always three.
/// </summary>
internal sealed class Screencast
{
    private readonly Lock _decoding = new();
    private readonly Lock _swapping = new();
    private byte[]? _spare;
    private byte[]? _latest;
    private Texture? _sized;
    private Texture? _fresh;
    private int _latestNumber;

    /// <summary>Pictures may arrive on several threads; the number says which is newer.</summary>
    public void Receive(int number, byte[] file)
    {
        lock (_decoding)
        {
            using var data = SKData.CreateCopy(file);
            using var codec = SKCodec.Create(data);
            if (codec is null || number < _latestNumber)
                return;
            _latestNumber = number;
            var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            byte[]? memory;
            lock (_swapping)
                (memory, _spare) = (_spare, null);
            if (memory?.Length != format.BytesSize)
                memory = new byte[format.BytesSize];
            if (codec.GetPixels(format, memory) != SKCodecResult.Success)
            {
                lock (_swapping)
                    _spare ??= memory;
                return;
            }
            lock (_swapping)
            {
                if (_sized is null || _sized.Width != format.Width || _sized.Height != format.Height)
                    _sized = new(format.Width, format.Height) { Name = "web page" };
                // A latest picture that was never shown is the next decoding's memory.
                (_latest, _spare, _fresh) = (memory, _latest ?? _spare, _sized);
            }
        }
    }

    public Texture? Take(Texture? texture)
    {
        lock (_swapping)
        {
            if (_fresh is not { } sized || _latest is not { } latest)
                return null;
            if (texture is null || texture.Width != sized.Width || texture.Height != sized.Height)
                texture = sized;
            var shown = texture.ExchangePixels(latest);
            if (_spare is null && shown?.Length == latest.Length)
                _spare = shown;
            (_latest, _fresh) = (null, null);
            return texture;
        }
    }
}
