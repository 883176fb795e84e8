using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Pixels outside the collector's heap. A picture's pixels are large enough that, as a managed array, they would wait in
/// the large object heap for a full collection once painted; these go back to the system the moment they are freed. One
/// that is only weakly held goes when the collector takes it, told of its size so that it does not wait longer than an
/// array of that size would.
/// </summary>
internal sealed unsafe class PixelBlock : IDisposable
{
    private nint _address;

    /// <summary>Clear memory of so many bytes.</summary>
    public PixelBlock(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        _address = (nint)NativeMemory.AllocZeroed((nuint)length);
        GC.AddMemoryPressure(length);
    }

    ~PixelBlock() => Free();

    public int Length { get; }

    /// <summary>Where the pixels lie, for the drawing library; valid until the block is freed.</summary>
    public nint Address => _address != 0 ? _address : throw new ObjectDisposedException(nameof(PixelBlock));

    public Span<byte> Span => new((void*)Address, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        var address = Interlocked.Exchange(ref _address, 0);
        if (address == 0)
            return;
        NativeMemory.Free((void*)address);
        GC.RemoveMemoryPressure(Length);
    }
}
