using System.Runtime.InteropServices;

namespace Lumora.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Linux's software renderer takes and frees some 20 KB for every change of texture. Left to itself, the C library
    /// hands that memory back to the system after each frame, and getting it again costs ten times the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var at)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)at;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 4 << 20);
    }
}
