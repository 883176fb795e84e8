using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>One line of a <see cref="PackageManifest"/>.</summary>
public sealed record PackageFile
{
    /// <summary>The name a scene reads it by, with "/" between folders.</summary>
    public string Name { get; set; } = "";
    public long Size { get; set; }

    /// <summary>Lower-case hex.</summary>
    public string Sha256 { get; set; } = "";

    /// <summary>The file's name in the package's folder on the server.</summary>
    [JsonIgnore]
    public string RemoteName => Sha256;

    /// <summary>Whether the hash is one at all, and so is safe to use as a file name.</summary>
    [JsonIgnore]
    public bool IsWellFormed => Sha256.Length == 2 * SHA256.HashSizeInBytes && Sha256.All(char.IsAsciiHexDigitLower);

    public static PackageFile Of(string name, byte[] content) =>
        new()
        {
            Name = name,
            Size = content.Length,
            Sha256 = Hash(content),
        };

    public static string Hash(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public bool Matches(ReadOnlySpan<byte> content) => content.Length == Size && Hash(content) == Sha256;
}
