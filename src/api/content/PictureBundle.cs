using System.IO.Compression;

namespace Lumora.Api;

/// <summary>The format of skins and gratings: a zip with one "NAME.png" for each picture, in a fixed order.</summary>
public static class PictureBundle
{
    private const string Extension = ".png";

    /// <summary>Far above any picture's file: a damaged bundle may claim any size for an entry.</summary>
    private const int MostPictureBytes = 64 << 20;

    // A fixed date, so that the same pictures always make the same bytes.
    private static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(IEnumerable<(string Name, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, png) in pictures)
            {
                var entry = zip.CreateEntry(name + Extension, CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                using var content = entry.Open();
                content.Write(png);
            }
        }
        return file.ToArray();
    }

    /// <summary>The pictures in the bundle's order, named without the extension; null when the bytes are no bundle.</summary>
    public static IReadOnlyList<(string Name, byte[] Png)>? Read(byte[] file)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(file));
            return zip
                .Entries.Where(entry => entry.FullName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
                .Select(entry => (entry.FullName[..^Extension.Length], Unpack(entry)))
                .ToList();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Read straight into an array of the entry's size. Copied through a stream, each thread that unpacked a bundle
    /// kept the shared pool's 128 KB buffer for minutes after.
    /// </summary>
    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        if (entry.Length > MostPictureBytes)
            throw new InvalidDataException($"{entry.FullName} claims {entry.Length} bytes.");
        var bytes = new byte[entry.Length];
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }
}
