using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Core;

/// <summary>The open scene's own data files, named as they lie in its data folder: "levels.json", "words/1.txt".</summary>
public static class Package
{
    private static AssetPackage Open =>
        PackageShelf.Current.Open ?? throw new InvalidOperationException("This scene was not opened from a package.");

    public static bool Exists(string name) => Open.Contains(name);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Find(string name) => Open.Read(name);

    public static byte[] ReadBytes(string name) =>
        Find(name) ?? throw new FileNotFoundException($"The package {Open.Name} has no file \"{name}\".", name);

    public static string ReadText(string name) => Transfer.Decode(ReadBytes(name));

    /// <summary>
    /// Read by the code generated in the type's assembly, whose context holds the data files' rules: members match
    /// whatever their letter case, fields count, and enums may be written by name. Read from the bytes themselves:
    /// given a string, the serializer first turned it back into bytes, in a buffer of thrice its length from the shared
    /// pool, which the window's thread then kept for minutes.
    /// </summary>
    public static T ReadJson<T>(string name, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(WithoutByteOrderMark(ReadBytes(name)), type)
        ?? throw new JsonException($"{name} is empty.");

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] utf8) =>
        utf8.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? utf8.AsSpan(Encoding.UTF8.Preamble.Length) : utf8;

    /// <summary>The full names of the files in a folder and below it, in ordinal order.</summary>
    public static IReadOnlyList<string> Files(string folder = "")
    {
        var prefix = folder == "" ? "" : folder.TrimEnd('/') + "/";
        return [.. Open.FileNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
