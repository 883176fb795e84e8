using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Where a process's memory goes, in megabytes: what the system counts, the collector's heap by generation, the C
/// library's heap, the window's textures, the drawing library's caches and the program files mapped in.
/// </summary>
public sealed record MemoryUse
{
    private const double Megabyte = 1 << 20;

    /// <summary>Resident, as the system counts a process.</summary>
    public double ResidentMb { get; init; }

    /// <summary>Resident, with each shared page split among the processes that map it.</summary>
    public double ProportionalMb { get; init; }

    /// <summary>Pages of this process alone.</summary>
    public double PrivateMb { get; init; }

    /// <summary>Resident pages that are no file's: heaps, stacks, the graphics driver's buffers.</summary>
    public double AnonymousMb { get; init; }

    /// <summary>Resident pages of program files, libraries and fonts.</summary>
    public double FilesMb { get; init; }

    /// <summary>The collector's heap after its last collection, by generation: 0, 1, 2, large objects, pinned objects.</summary>
    public double[] GenerationsMb { get; init; } = [];
    public double ManagedFragmentedMb { get; init; }
    public double ManagedCommittedMb { get; init; }

    /// <summary>Handed out by the C library, and held by it though freed.</summary>
    public double NativeInUseMb { get; init; }
    public double NativeFreeHeldMb { get; init; }

    public int Textures { get; init; }

    /// <summary>The window's copies of its textures, mipmaps and depth buffers included.</summary>
    public double TexturesMb { get; init; }

    /// <summary>Pixels that pictures keep beside their window copies.</summary>
    public double PixelsKeptMb { get; init; }

    /// <summary>The largest textures, each with the size its copy is kept at.</summary>
    public List<string> LargestTextures { get; init; } = [];
    public double DrawingCacheMb { get; init; }
    public double GlyphCacheMb { get; init; }
    public int Assemblies { get; init; }

    /// <summary>The resident part of the managed program files.</summary>
    public double AssemblyFilesMb { get; init; }

    /// <summary>The mapped files with the most resident pages, largest first: libraries, program files, fonts.</summary>
    public Dictionary<string, double> LargestFiles { get; init; } = [];

    /// <summary>Measures the process as it stands; with a window, its textures too.</summary>
    public static MemoryUse Measure(Window? window = null)
    {
        const int filesListed = 12;
        var rollup = ReadFields("/proc/self/smaps_rollup");
        var files = ResidentByFile();
        var gc = GC.GetGCMemoryInfo();
        var heap = NativeHeap.Statistics();
        var textures = window?.TextureUse ?? new(0, 0, 0, []);
        return new()
        {
            ResidentMb = Mb(rollup.GetValueOrDefault("Rss")),
            ProportionalMb = Mb(rollup.GetValueOrDefault("Pss")),
            PrivateMb = Mb(rollup.GetValueOrDefault("Private_Clean") + rollup.GetValueOrDefault("Private_Dirty")),
            AnonymousMb = Mb(rollup.GetValueOrDefault("Anonymous")),
            FilesMb = Mb(rollup.GetValueOrDefault("Rss") - rollup.GetValueOrDefault("Anonymous")),
            GenerationsMb = [.. gc.GenerationInfo.ToArray().Select(generation => Mb(generation.SizeAfterBytes))],
            ManagedFragmentedMb = Mb(gc.FragmentedBytes),
            ManagedCommittedMb = Mb(gc.TotalCommittedBytes),
            NativeInUseMb = Mb(heap.InUse),
            NativeFreeHeldMb = Mb(heap.FreeHeld),
            Textures = textures.Count,
            TexturesMb = Mb(textures.Bytes),
            PixelsKeptMb = Mb(textures.PixelsKept),
            LargestTextures = textures.Largest,
            DrawingCacheMb = Mb(SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed()),
            GlyphCacheMb = Mb(SkiaSharp.SKGraphics.GetFontCacheUsed()),
            Assemblies = AppDomain.CurrentDomain.GetAssemblies().Length,
            AssemblyFilesMb = Mb(
                files.Where(file => file.Key.EndsWith(".dll", StringComparison.Ordinal)).Sum(file => file.Value)
            ),
            LargestFiles = files
                .OrderByDescending(file => file.Value)
                .Take(filesListed)
                .ToDictionary(file => file.Key, file => Mb(file.Value)),
        };
    }

    /// <summary>
    /// Where the runtime keeps compiled code, stubs and the data of the types it has loaded: one memory mapped twice, to
    /// write it and to run it.
    /// </summary>
    public double CodeAreaMb =>
        LargestFiles
            .Where(file => file.Key.StartsWith("memfd:doublemapper", StringComparison.Ordinal))
            .Sum(file => file.Value);

    /// <summary>The main figures on one short line.</summary>
    public string Brief() =>
        $"resident {ResidentMb:F0} MB (anonymous {AnonymousMb:F0}, files {FilesMb:F0}); managed committed "
        + $"{ManagedCommittedMb:F0}; native heap {NativeInUseMb:F0}; the runtime's code and types {CodeAreaMb:F0}; "
        + $"{Assemblies} assemblies, their files {AssemblyFilesMb:F0}";

    /// <summary>
    /// Copies the system's map of the process, with each mapping's resident pages, where it has one. It is streamed, so
    /// that the copy leaves no large garbage in the figures that follow it.
    /// </summary>
    public static void SaveMap(string file)
    {
        const string maps = "/proc/self/smaps";
        if (!File.Exists(maps))
            return;
        using var from = File.OpenRead(maps);
        using var to = File.Create(file);
        // The system tells no length for the file, which would leave the copy a byte at a time.
        from.CopyTo(to, 1 << 16);
    }

    public override string ToString()
    {
        var generations = string.Join(" / ", GenerationsMb.Select(mb => $"{mb:F0}"));
        var largest = string.Join(", ", LargestFiles.Select(file => $"{file.Key} {file.Value:F0}"));
        return $"resident {ResidentMb:F0} MB (proportional {ProportionalMb:F0}, private {PrivateMb:F0}; anonymous "
            + $"{AnonymousMb:F0}, files {FilesMb:F0}); managed {GenerationsMb.Sum():F0} (generations {generations}, "
            + $"fragmented {ManagedFragmentedMb:F0}, committed {ManagedCommittedMb:F0}); native heap {NativeInUseMb:F0} "
            + $"in use, {NativeFreeHeldMb:F0} free; {Textures} textures {TexturesMb:F0}, pixels kept {PixelsKeptMb:F0} "
            + $"(largest {string.Join(", ", LargestTextures)}); "
            + $"drawing cache {DrawingCacheMb:F0}, glyphs {GlyphCacheMb:F0}; {Assemblies} assemblies, their files "
            + $"{AssemblyFilesMb:F0}; largest files: {largest}";
    }

    private static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    /// <summary>The "Name: N kB" lines of a file of the system's, in bytes.</summary>
    private static Dictionary<string, long> ReadFields(string file)
    {
        var fields = new Dictionary<string, long>();
        if (!File.Exists(file))
            return fields;
        foreach (var line in File.ReadLines(file))
            if (Field(line) is var (name, bytes))
                fields[name] = fields.GetValueOrDefault(name) + bytes;
        return fields;
    }

    /// <summary>The resident bytes of each file mapped in, by its name.</summary>
    private static Dictionary<string, long> ResidentByFile()
    {
        const string maps = "/proc/self/smaps";
        var files = new Dictionary<string, long>();
        if (!File.Exists(maps))
            return files;
        var current = "";
        foreach (var line in File.ReadLines(maps))
        {
            if (Field(line) is var (name, bytes))
            {
                if (name == "Rss" && current.Length > 0)
                    files[current] = files.GetValueOrDefault(current) + bytes;
                continue;
            }
            // A mapping's header: address range, rights, offset, device, inode, then its path, if it has one.
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            current = parts.Length == 6 && parts[5].StartsWith('/') ? Path.GetFileName(parts[5]) : "";
        }
        return files;
    }

    private static (string Name, long Bytes)? Field(string line)
    {
        var colon = line.IndexOf(':');
        if (
            colon <= 0
            || !line.EndsWith(" kB", StringComparison.Ordinal)
            || line.Contains(' ', StringComparison.Ordinal) && line.IndexOf(' ') < colon
        )
            return null;
        return long.TryParse(line.AsSpan(colon + 1, line.Length - colon - 4).Trim(), out var kb)
            ? (line[..colon], kb << 10)
            : null;
    }
}
