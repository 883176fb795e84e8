using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>One line of a <see cref="PackageManifest"/>.</summary>
public sealed record PackageFile
{
    /// <summary>The name a scene reads it by, with "/" between folders.</summary>
    public string name { get; set; } = "";
    public long size { get; set; }

    /// <summary>Lower-case hex.</summary>
    public string sha256 { get; set; } = "";

    /// <summary>The file's name in the package's folder on the server.</summary>
    [JsonIgnore]
    public string RemoteName => sha256;

    /// <summary>Whether the hash is one at all, and so is safe to use as a file name.</summary>
    [JsonIgnore]
    public bool IsWellFormed => sha256.Length == 2 * SHA256.HashSizeInBytes && sha256.All(char.IsAsciiHexDigitLower);

    public static PackageFile Of(string name, byte[] content) =>
        new()
        {
            name = name,
            size = content.Length,
            sha256 = Hash(content),
        };

    public static string Hash(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public bool Matches(ReadOnlySpan<byte> content) => content.Length == size && Hash(content) == sha256;
}
