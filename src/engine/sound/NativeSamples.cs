using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Samples outside the collector's heap, silent until written: a recipe's working buffer, or a clip rendered for another
/// recipe to read. Large ones come straight from the system and go straight back, where a managed array would wait in
/// the large object heap for a full collection.
/// </summary>
public sealed unsafe class NativeSamples : IDisposable
{
    private readonly int _count;
    private float* _address;

    public NativeSamples(int count)
    {
        _count = count;
        // Never none, so that an empty clip is told apart from a disposed one.
        _address = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(count, 1), sizeof(float));
    }

    public Span<float> Span =>
        _address is null ? throw new ObjectDisposedException(nameof(NativeSamples)) : new(_address, _count);

    public void Dispose()
    {
        NativeMemory.Free(_address);
        _address = null;
    }
}
