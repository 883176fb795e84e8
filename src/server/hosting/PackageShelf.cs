using System.Collections.Concurrent;
using System.Text;

namespace Lumora.Server;

/// <summary>Lays the host's packages out as a content server does. It remembers manifests, but no files.</summary>
internal sealed class PackageShelf(Func<string, IReadOnlyDictionary<string, byte[]>?> source)
{
    private readonly ConcurrentDictionary<string, PackageManifest> _manifests = new();

    public byte[]? Find(string path)
    {
        // The packages come from the app that asks for them, so every app version's folder is the same.
        if (path[ContentPaths.PackagesFolder.Length..].Split('/') is not [_, var package, var name])
            return null;
        if (name == PackageManifest.VersionFileName(package))
            return Describe(package) is { } current ? Encoding.UTF8.GetBytes(current.Version) : null;
        if ((_manifests.GetValueOrDefault(package) ?? Describe(package)) is not { } manifest)
            return null;
        if (name == PackageManifest.ManifestFileName(package, manifest.Version))
            return ApiJson.WriteBytes(manifest);
        return manifest.Files.Find(file => file.RemoteName == name) is { } wanted
            ? source(package)?.GetValueOrDefault(wanted.Name)
            : null;
    }

    private PackageManifest? Describe(string package) =>
        source(package) is { } files ? _manifests[package] = PackageManifest.Of(package, files) : null;
}
