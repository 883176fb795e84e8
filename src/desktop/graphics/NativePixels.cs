using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Clear pixels outside the collector's heap, for a picture that is painted only to be uploaded, or read only to be
/// written out. Large ones come straight from the system and go straight back, where a managed array would wait in the
/// large object heap for a full collection. Premultiplied RGBA, top row first.
/// </summary>
public sealed unsafe class NativePixels : IDisposable
{
    private readonly int _length;
    private void* _address;

    public NativePixels(int width, int height)
    {
        (Width, Height, _length) = (width, height, 4 * width * height);
        _address = NativeMemory.AllocZeroed((nuint)_length);
    }

    public int Width { get; }
    public int Height { get; }
    public Span<byte> Span => new(_address, _length);

    /// <summary>Where the pixels lie, for the drawing library.</summary>
    public nint Address => (nint)_address;

    public void Dispose()
    {
        NativeMemory.Free(_address);
        _address = null;
    }
}
