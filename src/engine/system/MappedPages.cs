using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Pages of a file mapped into memory for as long as the process runs, as a loaded assembly's embedded resources are.
/// Nothing else may be handed to it: a mapping found safe is taken to stay so, and to stay where it is.
/// </summary>
public static unsafe class MappedPages
{
    /// <summary>Linux's advice to drop pages now; those of a file's mapping are read again from the file when touched.</summary>
    private const int DontNeed = 4;

    /// <summary>
    /// Linux maps in this much of a file around a page that is touched, in a block aligned to its size, wherever the
    /// file is already in the system's cache: one small read leaves 64 KB resident.
    /// </summary>
    private const int FaultAround = 64 << 10;

    private static readonly Lock Gate = new();

    /// <summary>
    /// Mappings found to be a file's, unwritable and with no page of their own: finding one reads the system's whole
    /// account of the process, which is too slow to do at every picture.
    /// </summary>
    private static readonly List<(nuint From, nuint To)> Unwritten = [];

    /// <summary>The mappings of each file handed to <see cref="ReleaseFile"/> that <see cref="Unwritten"/> would hold.</summary>
    private static readonly Dictionary<string, (nuint From, nuint To)[]> UnwrittenOfFile = [];

    /// <summary>
    /// Hands the system back the pages of a part of a mapped file that was read once through and will be read only in
    /// small pieces later. It does so only where the pages are the file's own, unwritten, so that nothing can be lost;
    /// elsewhere it does nothing.
    /// </summary>
    public static void Release(ReadOnlySpan<byte> mapped) => ReleaseAround(mapped, mapped, 0);

    /// <summary>
    /// Hands back the pages that reading <paramref name="read"/> brought in, those that the system mapped in around it
    /// included, as far as they lie within <paramref name="file"/>: for a piece of a mapped file read once, and needed
    /// again only as the data made from it is lost.
    /// </summary>
    public static void ReleaseRead(ReadOnlySpan<byte> read, ReadOnlySpan<byte> file) =>
        ReleaseAround(read, file, FaultAround);

    /// <summary>
    /// Hands back every page of a file mapped for good, such as the program's own, wherever its mappings are the file's
    /// own, unwritten. The pages stay in the system's cache, so those read again come back at the cost of a fault. A
    /// program's file holds the code of every game, and a session that visits many of them would otherwise keep all
    /// their code resident.
    /// </summary>
    public static void ReleaseFile(string path)
    {
        const string maps = "/proc/self/smaps";
        if (!OperatingSystem.IsLinux() || !File.Exists(maps) || Advise() is not { } at)
            return;
        (nuint From, nuint To)[]? mappings;
        lock (Gate)
        {
            if (!UnwrittenOfFile.TryGetValue(path, out mappings))
                UnwrittenOfFile[path] = mappings = [.. UnwrittenMappings(File.ReadLines(maps), path)];
        }
        foreach (var (from, to) in mappings)
            ((delegate* unmanaged<void*, nuint, int, int>)at)((void*)from, to - from, DontNeed);
    }

    /// <summary>
    /// The mappings of the file in the system's account of the process that cannot be written and have no page of their
    /// own. The loader writes some tables of a program and then makes them read-only: those have pages of their own.
    /// </summary>
    internal static IEnumerable<(nuint From, nuint To)> UnwrittenMappings(IEnumerable<string> smaps, string path)
    {
        (nuint From, nuint To)? candidate = null;
        foreach (var line in smaps)
        {
            if (Range(line) is var (from, to, rights, file))
                candidate = !rights.Contains('w') && file == path ? (from, to) : null;
            else if (candidate is { } mapping && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, "0", "kB"])
                    yield return mapping;
                candidate = null;
            }
        }
    }

    private static void ReleaseAround(ReadOnlySpan<byte> read, ReadOnlySpan<byte> file, int block)
    {
        if (!OperatingSystem.IsLinux() || read.IsEmpty || Advise() is not { } at)
            return;
        var page = (nuint)Environment.SystemPageSize;
        var around = Math.Max((nuint)block, page);
        fixed (byte* reading = read)
        fixed (byte* whole = file)
        {
            var (start, stop) = ((nuint)whole, (nuint)whole + (nuint)file.Length);
            var first = Math.Max(Down((nuint)reading, around), Up(start, page));
            var end = Math.Min(Up((nuint)reading + (nuint)read.Length, around), Down(stop, page));
            if (end > first && IsUnwrittenFile(first, end))
                ((delegate* unmanaged<void*, nuint, int, int>)at)((void*)first, end - first, DontNeed);
        }
    }

    private static nuint Down(nuint address, nuint size) => address / size * size;

    private static nuint Up(nuint address, nuint size) => Down(address + size - 1, size);

    private static bool IsUnwrittenFile(nuint first, nuint end)
    {
        lock (Gate)
        {
            if (Unwritten.Exists(mapping => mapping.From <= first && end <= mapping.To))
                return true;
            if (FindUnwrittenFile(first, end) is not { } found)
                return false;
            Unwritten.Add(found);
            return true;
        }
    }

    /// <summary>The mapping that holds the range, if it is a file's that cannot be written and has no page of its own.</summary>
    private static (nuint From, nuint To)? FindUnwrittenFile(nuint first, nuint end)
    {
        const string maps = "/proc/self/smaps";
        if (!File.Exists(maps))
            return null;
        (nuint From, nuint To)? inside = null;
        foreach (var line in File.ReadLines(maps))
        {
            if (Range(line) is var (from, to, rights, path))
            {
                if (inside is not null)
                    return null;
                if (from <= first && end <= to)
                {
                    if (rights.Contains('w') || !path.StartsWith('/'))
                        return null;
                    inside = (from, to);
                }
            }
            else if (inside is not null && line.StartsWith("Anonymous:", StringComparison.Ordinal))
                return line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, "0", "kB"] ? inside : null;
        }
        return null;
    }

    /// <summary>A mapping's header: its addresses, its rights and its file, if any.</summary>
    private static (nuint From, nuint To, string Rights, string Path)? Range(string line)
    {
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 5 || parts[0].Split('-') is not [var from, var to])
            return null;
        return
            nuint.TryParse(from, NumberStyles.HexNumber, null, out var start)
            && nuint.TryParse(to, NumberStyles.HexNumber, null, out var stop)
            ? (start, stop, parts[1], parts.Length == 6 ? parts[5].Trim() : "")
            : null;
    }

    private static nint? Advise() =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "madvise", out var at)
            ? at
            : null;
}
