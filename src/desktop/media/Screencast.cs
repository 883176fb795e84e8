using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Decodes a page's pictures off the main thread and keeps the latest. The memory of a picture moves between the
/// decoding, the latest and the one shown in place of being copied, so that a page keeps two of its pictures, or for a
/// moment three. They lie outside the collector's heap, since each page would leave two or three arrays of a
/// window's size in the large object heap; the texture is streamed from the one shown as the window uploads it.
/// </summary>
internal sealed class Screencast : IDisposable
{
    private readonly Lock _decoding = new();
    private readonly Lock _swapping = new();
    private NativePixels? _spare;
    private NativePixels? _latest;
    private NativePixels? _shown;
    private Texture? _texture;
    private int _latestNumber;
    private bool _isClosed;

    /// <summary>Pictures may arrive on several threads; the number says which is newer.</summary>
    public void Receive(int number, byte[] file)
    {
        lock (_decoding)
        {
            using var data = SKData.CreateCopy(file);
            using var codec = SKCodec.Create(data);
            if (_isClosed || codec is null || number < _latestNumber)
                return;
            _latestNumber = number;
            var (width, height) = (codec.Info.Width, codec.Info.Height);
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            NativePixels? memory;
            lock (_swapping)
                (memory, _spare) = (_spare, null);
            if (memory is null || memory.Width != width || memory.Height != height)
            {
                memory?.Dispose();
                memory = new(width, height);
            }
            var decoded = codec.GetPixels(format, memory.Address) == SKCodecResult.Success;
            lock (_swapping)
            {
                if (!decoded)
                {
                    Keep(memory);
                    return;
                }
                // A latest picture that was never shown is the next decoding's memory.
                var unshown = _latest;
                _latest = memory;
                Keep(unshown);
            }
        }
    }

    /// <summary>The page's texture, once a new picture has come; its size follows the page's.</summary>
    public Texture? Take(Texture? texture)
    {
        lock (_swapping)
        {
            if (_latest is not { } latest)
                return null;
            var shown = _shown;
            (_shown, _latest) = (latest, null);
            Keep(shown);
            // Only a texture streamed from here shows the pictures kept here.
            if (
                texture != _texture
                || texture is null
                || texture.Width != latest.Width
                || texture.Height != latest.Height
            )
                texture = _texture = Texture.Streamed(latest.Width, latest.Height, CopyShown);
            texture.Name = "web page";
            texture.MarkChanged();
            return texture;
        }
    }

    public void Dispose()
    {
        lock (_decoding)
            lock (_swapping)
            {
                _isClosed = true;
                foreach (var memory in new[] { _spare, _latest, _shown })
                    memory?.Dispose();
                (_spare, _latest, _shown) = (null, null, null);
            }
    }

    private void CopyShown(Span<byte> pixels)
    {
        lock (_swapping)
        {
            if (_shown is { } shown && shown.Span.Length == pixels.Length)
                shown.Span.CopyTo(pixels);
        }
    }

    /// <summary>Keeps memory as the spare, or lets it go where there is one.</summary>
    private void Keep(NativePixels? memory)
    {
        if (memory is null)
            return;
        if (_spare is null && !_isClosed)
            _spare = memory;
        else
            memory.Dispose();
    }
}
