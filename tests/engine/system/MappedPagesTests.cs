/*
 * Measures how MappedPages gives memory back, by comparing the resident size of one mapped file
 * before and after a release. MapForGood creates that file and a read-only view once, and the
 * tests share both, so none may change the file's bytes. ResidentKb takes the sizes from the
 * kernel's list of mappings, which is why the measuring tests return early on other systems. The
 * remaining tests feed in a made-up list, or use a private writable mapping that must survive.
 */
using System.IO.MemoryMappedFiles;

namespace Lumora.Engine.Tests;

public sealed unsafe class MappedPagesTests
{
    /// <summary>
    /// 1,048,576 bytes, or 1024 KB in the unit that ResidentKb returns.
    /// </summary>
    private const int FileSize = 1 << 20;

    /// <summary>Mapped for the rest of the run, as the resources that the pages are for are.</summary>
    private static readonly (string File, MemoryMappedViewAccessor View) ReadOnly = MapForGood();

    private readonly string _file = ReadOnly.File;

    [Fact]
    public void A_piece_read_of_an_unwritable_mapping_leaves_it_with_the_pages_around_it_and_reads_back_the_same()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var view = ReadOnly.View;
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        try
        {
            // The acquired pointer is where the mapping starts, which may lie before the view,
            // hence the added offset.
            var whole = new ReadOnlySpan<byte>(start + view.PointerOffset, FileSize);
            var sum = 0;
            // Reading every byte brings the whole file into memory, without which the drop
            // measured below would mean nothing.
            foreach (var value in whole)
                sum += value;
            var before = ResidentKb();

            MappedPages.ReleaseRead(whole.Slice(FileSize / 2, 100), whole);

            // The 64 KB around the piece, and no more.
            Assert.InRange(before - ResidentKb(), 64, 128);
            // Reading released pages fetches them from the file again, so an equal sum shows that
            // the content is intact.
            var again = 0;
            foreach (var value in whole)
                again += value;
            Assert.Equal(sum, again);
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
    }

    [Fact]
    public void A_file_mapped_for_good_leaves_no_page_resident_and_reads_back_the_same()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var read = new byte[FileSize];
        // Touches the whole view, so the size before the release is the full 1024 KB.
        ReadOnly.View.ReadArray(0, read, 0, FileSize);
        var before = ResidentKb();

        MappedPages.ReleaseFile(_file);
        var after = ResidentKb();
        var again = new byte[FileSize];
        ReadOnly.View.ReadArray(0, again, 0, FileSize);

        Assert.Equal((FileSize >> 10, 0L), (before, after));
        Assert.Equal(read, again);
    }

    [Fact]
    public void Of_a_programs_mappings_only_those_it_cannot_write_and_never_wrote_are_released()
    {
        // Two entries qualify: the first and the last, both of the program's file, without a w and
        // with 0 kB anonymous. The r--p entry at 00652000 fails by its 4 kB of anonymous memory,
        // the rw-p ones by being writable, and libfont.so by its path.
        string[] smaps =
        [
            "00400000-00452000 r-xp 00000000 fe:00 1001                     /opt/lumora/Lumora",
            "Rss:                 300 kB",
            "Anonymous:             0 kB",
            "VmFlags: rd ex mr mw me",
            "00652000-00653000 r--p 00052000 fe:00 1001                     /opt/lumora/Lumora",
            "Anonymous:             4 kB",
            "00653000-00654000 rw-p 00053000 fe:00 1001                     /opt/lumora/Lumora",
            "Anonymous:             0 kB",
            "00654000-00675000 rw-p 00000000 00:00 0                        [heap]",
            "Anonymous:           132 kB",
            "7f000000-7f100000 r--p 00000000 fe:00 1002                     /opt/lumora/libfont.so",
            "Anonymous:             0 kB",
            "7f300000-7f400000 r--p 00060000 fe:00 1001                     /opt/lumora/Lumora",
            "Anonymous:             0 kB",
        ];

        (nuint From, nuint To)[] code = [(0x400000, 0x452000), (0x7f300000, 0x7f400000)];

        var released = MappedPages.UnwrittenMappings(smaps, "/opt/lumora/Lumora");

        // Not the table that the loader wrote and made read-only, nor the data, the heap or another file.
        Assert.Equal(code, released);
    }

    [Fact]
    public void A_mapping_with_pages_of_its_own_is_left_as_it_is()
    {
        // Copy-on-write keeps the writes below in private pages, so the file shared with the other
        // tests stays as it is.
        using var mapped = MemoryMappedFile.CreateFromFile(
            _file,
            FileMode.Open,
            null,
            0,
            MemoryMappedFileAccess.CopyOnWrite
        );
        using var view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.CopyOnWrite);
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        try
        {
            var whole = new Span<byte>(start + view.PointerOffset, FileSize);
            // Writing gives the process its own copy of each page. Dropping such a page would
            // bring back the file's bytes in place of the ones.
            whole.Fill(1);

            MappedPages.Release(whole);
            MappedPages.ReleaseRead(whole[..100], whole);
            MappedPages.ReleaseFile(_file);

            // The search returns -1 when nothing but ones is left.
            Assert.True(whole.IndexOfAnyExcept((byte)1) < 0);
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
    }

    private static (string, MemoryMappedViewAccessor) MapForGood()
    {
        var file = Path.GetTempFileName();
        // The cast keeps the low eight bits, so index 37 gives 259 and is stored as 3. The varied
        // bytes make misplaced content show in the comparisons.
        File.WriteAllBytes(file, [.. Enumerable.Range(0, FileSize).Select(index => (byte)(index * 7))]);
        var mapped = MemoryMappedFile.CreateFromFile(file, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        return (file, mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read));
    }

    /// <summary>The resident pages of the file's mappings in this process.</summary>
    private long ResidentKb()
    {
        var total = 0L;
        var inFile = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // The dash is needed as well as the hex digit: a field line such as "Anonymous:" also
            // begins with one, and taken for a header it would end the file's entry too early.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                inFile = line.EndsWith(_file, StringComparison.Ordinal);
            else if (inFile && line.StartsWith("Rss:", StringComparison.Ordinal))
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        return total;
    }
}
