using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Tunes the GNU C library's allocator; with any other it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Freed memory at the top of the heap that is kept rather than handed back. Linux's software renderer takes and
    /// frees some 20 KB for every change of texture; left to itself, the C library hands that memory back after each
    /// frame, and getting it again costs ten times the drawing.
    /// </summary>
    private const int KeptAtTop = 32 << 20;

    /// <summary>
    /// Blocks this large come from the system, and go straight back to it, whenever the free room at the heap's top is
    /// too small for them; where it has the room, the C library takes them from there as it does smaller ones. A
    /// texture's copy, a cover's pixels and the memory a picture is painted in are larger, and are taken and freed at
    /// every opening of a screen of pictures: taken from the heap, they left 20 to 50 MB held free in it beside a
    /// course list or a 3D game. The frames of sprites and of cubes take no block this large: they call the system no
    /// more often for it.
    /// </summary>
    private const int LeastMapped = 128 << 10;

    /// <summary>Keeps what the renderer frees for its next frame, and hands large blocks back at once.</summary>
    public static void KeepFreedMemory()
    {
        SetOption(TrimThreshold, KeptAtTop);
        SetOption(MapThreshold, LeastMapped);
    }

    /// <summary>Otherwise every thread that ever painted or decoded keeps its own pile of freed memory.</summary>
    public static void ShareAmongThreads() => SetOption(MostArenas, 2);

    /// <summary>Hands freed memory back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>The bytes handed out, and those freed but held for later; zero with another allocator.</summary>
    public static (long InUse, long FreeHeld) Statistics()
    {
        if (Find("mallinfo2") is not { } info)
            return (0, 0);
        var figures = ((delegate* unmanaged<HeapFigures>)info)();
        return ((long)(figures.InUse + figures.Mapped), (long)figures.Free);
    }

    private static void SetOption(int option, int value)
    {
        if (Find("mallopt") is { } set)
            ((delegate* unmanaged<int, int, int>)set)(option, value);
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var at)
            ? at
            : null;

    /// <summary>The C library's <c>struct mallinfo2</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
