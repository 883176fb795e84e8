namespace Lumora.Core;

/// <summary>The data files of a game or screen family. Scenes read the open one through <see cref="Package"/>.</summary>
public abstract class AssetPackage
{
    private SortedDictionary<string, PackageFile> _files = [];

    private protected AssetPackage(string name) => Name = name;

    public string Name { get; }

    /// <summary>The version in use; empty until an update has succeeded.</summary>
    public string Version { get; private set; } = "";

    /// <summary>In ordinal order.</summary>
    public IEnumerable<string> FileNames => _files.Keys;

    public bool Contains(string fileName) => _files.ContainsKey(fileName);

    /// <summary>Null when the package has no such file.</summary>
    public byte[]? Read(string fileName) => _files.TryGetValue(fileName, out var file) ? Read(file) : null;

    /// <summary>Switches to a version whose files are all at hand.</summary>
    internal void Use(PackageManifest manifest)
    {
        Version = manifest.Version;
        _files = new(StringComparer.Ordinal);
        foreach (var file in manifest.Files)
            _files[file.Name] = file;
    }

    private protected abstract byte[] Read(PackageFile file);
}
