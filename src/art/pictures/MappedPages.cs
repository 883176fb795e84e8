using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumora.Art;

/// <summary>Pages of a file mapped into memory, as an assembly's embedded resources are.</summary>
internal static unsafe class MappedPages
{
    /// <summary>Linux's advice to drop pages now; those of a file's mapping are read again from the file when touched.</summary>
    private const int DontNeed = 4;

    /// <summary>
    /// Hands the system back the pages of a part of a mapped file that was read once through and will be read only in
    /// small pieces later. It does so only where the pages are the file's own, unwritten, so that nothing can be lost;
    /// elsewhere it does nothing.
    /// </summary>
    public static void Release(ReadOnlySpan<byte> mapped)
    {
        if (!OperatingSystem.IsLinux() || Advise() is not { } at)
            return;
        var advise = (delegate* unmanaged<void*, nuint, int, int>)at;
        var page = (nuint)Environment.SystemPageSize;
        fixed (byte* address = mapped)
        {
            var first = ((nuint)address + page - 1) / page * page;
            var end = ((nuint)address + (nuint)mapped.Length) / page * page;
            if (end > first && IsUnwrittenFile(first, end))
                advise((void*)first, end - first, DontNeed);
        }
    }

    /// <summary>Whether the range lies in one mapping of a file that cannot be written and has no page of its own.</summary>
    private static bool IsUnwrittenFile(nuint first, nuint end)
    {
        const string maps = "/proc/self/smaps";
        if (!File.Exists(maps))
            return false;
        var inside = false;
        foreach (var line in File.ReadLines(maps))
        {
            if (Range(line) is var (from, to, rights, path))
            {
                if (inside)
                    return false;
                inside = from <= first && end <= to;
                if (inside && (rights.Contains('w') || !path.StartsWith('/')))
                    return false;
            }
            else if (inside && line.StartsWith("Anonymous:", StringComparison.Ordinal))
                return line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, "0", "kB"];
        }
        return false;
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
