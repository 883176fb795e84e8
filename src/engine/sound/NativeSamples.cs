using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Silent samples outside the collector's heap, for a recipe's working buffer. Large ones come straight from the system
/// and go straight back, where a managed array would wait in the large object heap for a full collection.
/// </summary>
internal sealed unsafe class NativeSamples : IDisposable
{
    private readonly int _count;
    private float* _address;

    public NativeSamples(int count)
    {
        _count = count;
        _address = (float*)NativeMemory.AllocZeroed((nuint)count, sizeof(float));
    }

    public Span<float> Span =>
        _address is null ? throw new ObjectDisposedException(nameof(NativeSamples)) : new(_address, _count);

    public void Dispose()
    {
        NativeMemory.Free(_address);
        _address = null;
    }
}
