using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>Decodes a page's pictures off the main thread and keeps the latest.</summary>
internal sealed class Screencast
{
    private readonly Lock _decoding = new();
    private readonly Lock _swapping = new();
    private byte[] _spare = [];
    private byte[] _latest = [];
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
            if (_spare.Length != format.BytesSize)
                _spare = new byte[format.BytesSize];
            if (codec.GetPixels(format, _spare) != SKCodecResult.Success)
                return;
            // Megabytes that the frame loop should not have to allocate.
            if (_sized is null || _sized.Width != format.Width || _sized.Height != format.Height)
            {
                _sized = new(format.Width, format.Height) { Name = "web page" };
                _spare.CopyTo(_sized.Pixels);
            }
            lock (_swapping)
                (_latest, _spare, _fresh) = (_spare, _latest, _sized);
        }
    }

    public Texture? Take(Texture? texture)
    {
        lock (_swapping)
        {
            if (_fresh is not { } sized)
                return null;
            if (texture is null || texture.Width != sized.Width || texture.Height != sized.Height)
                texture = sized;
            _latest.CopyTo(texture.Pixels);
            texture.MarkChanged();
            _fresh = null;
            return texture;
        }
    }
}
