namespace Lumora.Content;

/// <summary>The files of this project's data/ and speech/ folders, named like "policies/data/privacy.txt".</summary>
public static class DataFiles
{
    /// <summary>The names that start so, such as all in "policies/data/".</summary>
    public static IEnumerable<string> In(string prefix) =>
        typeof(DataFiles)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static byte[] Read(string name) =>
        Find(name) ?? throw new FileNotFoundException($"No embedded content file is named {name}.");

    public static byte[]? Find(string name)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(name);
        if (stream is null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
