using System.Reflection;

namespace Lumora.Core;

/// <summary>A declaration with what follows from where it lies: its family, its package and the package's files.</summary>
public sealed class DeclaredGame
{
    private readonly Assembly _assembly;
    private readonly Dictionary<string, string> _resources = [];
    private readonly Lazy<IReadOnlyList<StoredKey>> _storedKeys;

    public DeclaredGame(IGame game)
    {
        Declaration = game;
        var type = game.GetType();
        _assembly = type.Assembly;
        Scenes = [.. game.Scenes];
        // Only checks ask for them; computed at start-up, they would run every game's key and shop tables.
        _storedKeys = new(() => [.. Scenes.Select(scene => StoredKey.Prefix(scene.Name)), .. game.StoredKeys]);
        Family = _assembly.GetName().Name!.Split('.')[^1].ToLowerInvariant();
        PackageName = type.Namespace!.Split('.')[^1];
        var marker = $"/{PackageName}/data/";
        foreach (var resource in _assembly.GetManifestResourceNames())
        {
            var at = $"/{resource}".IndexOf(marker, StringComparison.OrdinalIgnoreCase);
            if (at >= 0)
                _resources[resource[(at + marker.Length - 1)..]] = resource;
        }
    }

    public IGame Declaration { get; }
    public IReadOnlyList<SceneEntry> Scenes { get; }
    public string Family { get; }
    public string PackageName { get; }

    /// <summary>Every key it may store in <see cref="Prefs"/>.</summary>
    public IReadOnlyList<StoredKey> StoredKeys => _storedKeys.Value;

    /// <summary>The paths below the declaration's <c>data/</c> folder.</summary>
    public IEnumerable<string> FileNames => _resources.Keys.Order(StringComparer.Ordinal);

    /// <summary>For the bundled server and for tests. A scene reads its files from its package.</summary>
    public byte[] ReadFile(string name)
    {
        using var stream = _assembly.GetManifestResourceStream(_resources[name])!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
