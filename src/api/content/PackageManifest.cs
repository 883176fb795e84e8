using System.Text;

namespace Lumora.Api;

/// <summary>
/// The files of one version of an asset package. A package's folder holds <see cref="VersionFileName"/> (the current
/// version as plain text), <see cref="ManifestFileName"/> (this record as JSON) and each file under its hash.
/// </summary>
public sealed record PackageManifest
{
    private const int VersionLength = 8;

    public string PackageName { get; set; } = "";
    public string Version { get; set; } = "";
    public List<PackageFile> Files { get; set; } = [];

    public static string VersionFileName(string packageName) => $"{packageName}.version";

    public static string ManifestFileName(string packageName, string version) => $"{packageName}_{version}.json";

    /// <summary>The manifest of these files. Its version changes exactly when they do.</summary>
    public static PackageManifest Of(string packageName, IEnumerable<KeyValuePair<string, byte[]>> contents)
    {
        var files = contents
            .Select(file => PackageFile.Of(file.Key, file.Value))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ToList();
        var summary = string.Join('\n', files.Select(file => $"{file.Name} {file.Sha256}"));
        return new()
        {
            PackageName = packageName,
            Version = PackageFile.Hash(Encoding.UTF8.GetBytes(summary))[..VersionLength],
            Files = files,
        };
    }
}
