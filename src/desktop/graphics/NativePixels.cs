using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Clear pixels outside the collector's heap, for a picture that is painted only to be uploaded. Large ones come
/// straight from the system and go straight back, where a managed array would wait in the large object heap for a full
/// collection.
/// </summary>
internal sealed unsafe class NativePixels : IDisposable
{
    private readonly int _length;
    private void* _address;

    public NativePixels(int width, int height)
    {
        _length = 4 * width * height;
        _address = NativeMemory.AllocZeroed((nuint)_length);
    }

    public Span<byte> Span => new(_address, _length);

    public void Dispose()
    {
        NativeMemory.Free(_address);
        _address = null;
    }
}
