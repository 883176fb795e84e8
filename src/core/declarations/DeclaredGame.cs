using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Core;

/// <summary>
/// A declaration with what follows from where it lies: its family, its package and the package's files. One read from
/// a <see cref="SceneListing"/> loads its assembly and runs the declaration only when a scene is built, a file read or
/// its keys asked for.
/// </summary>
public sealed class DeclaredGame
{
    private readonly Lazy<IGame> _declaration;
    private readonly Lazy<Assembly> _assembly;
    private readonly Lazy<IReadOnlyDictionary<string, Action<Scene>>> _builders;
    private readonly Lazy<IReadOnlyList<StoredKey>> _storedKeys;

    public DeclaredGame(IGame game)
    {
        var type = game.GetType();
        var assembly = type.Assembly;
        _declaration = new(game);
        _assembly = new(assembly);
        TypeName = type.FullName!;
        Scenes = [.. game.Scenes];
        _builders = new(() => Scenes.ToDictionary(scene => scene.Name, scene => scene.Build));
        Family = assembly.GetName().Name!.Split('.')[^1].ToLowerInvariant();
        PackageName = game.PackageName ?? type.Namespace!.Split('.')[^1];
        Resources = ResourcesOf(assembly, PackageName);
        // Only checks ask for them; computed at start-up, they would run every game's key and shop tables.
        _storedKeys = new(() => [.. Scenes.Select(scene => StoredKey.Prefix(scene.Name)), .. Declaration.StoredKeys]);
    }

    /// <summary>As the listing has it; <paramref name="assemblyName"/> is loaded when its code is first needed.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Trimming.KeptWhole)]
    public DeclaredGame(string assemblyName, SceneListing.ListedGame listed)
    {
        TypeName = listed.Type;
        _assembly = new(() => Assembly.Load(assemblyName));
        _declaration = new(() =>
            (IGame)Activator.CreateInstance(_assembly.Value.GetType(TypeName, throwOnError: true)!)!
        );
        _builders = new(() => Declaration.Scenes.ToDictionary(scene => scene.Name, scene => scene.Build));
        Scenes = [.. listed.Scenes.Select(scene => scene.ToEntry(BuilderOf(scene.Name)))];
        Family = listed.Family;
        PackageName = listed.PackageName;
        Resources = listed.Files;
        _storedKeys = new(() => [.. Scenes.Select(scene => StoredKey.Prefix(scene.Name)), .. Declaration.StoredKeys]);
    }

    public IGame Declaration => _declaration.Value;
    public string TypeName { get; }
    public IReadOnlyList<SceneEntry> Scenes { get; }
    public string Family { get; }
    public string PackageName { get; }

    /// <summary>Every key it may store in <see cref="Prefs"/>.</summary>
    public IReadOnlyList<StoredKey> StoredKeys => _storedKeys.Value;

    /// <summary>The paths below the declaration's <c>data/</c> folder.</summary>
    public IEnumerable<string> FileNames => Resources.Keys.Order(StringComparer.Ordinal);

    /// <summary>Each path below the <c>data/</c> folder, with the resource it is kept in.</summary>
    internal IReadOnlyDictionary<string, string> Resources { get; }

    /// <summary>For the bundled server and for tests. A scene reads its files from its package.</summary>
    public byte[] ReadFile(string name)
    {
        using var stream = _assembly.Value.GetManifestResourceStream(Resources[name])!;
        if (stream is UnmanagedMemoryStream mapped)
            return ReadMapped(mapped);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// A copy of a file that lies in the mapped program, whose pages go back at once: a game reads its files as it
    /// starts and keeps what it made of them.
    /// </summary>
    private static unsafe byte[] ReadMapped(UnmanagedMemoryStream mapped)
    {
        var file = new ReadOnlySpan<byte>(mapped.PositionPointer, (int)(mapped.Length - mapped.Position));
        var bytes = file.ToArray();
        MappedPages.ReleaseRead(file, file);
        return bytes;
    }

    private Action<Scene> BuilderOf(string scene) =>
        built =>
        {
            if (!_builders.Value.TryGetValue(scene, out var build))
                throw new InvalidOperationException($"{TypeName} no longer declares the scene \"{scene}\".");
            build(built);
        };

    private static Dictionary<string, string> ResourcesOf(Assembly assembly, string packageName)
    {
        var resources = new Dictionary<string, string>();
        var marker = $"/{packageName}/data/";
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            var at = $"/{resource}".IndexOf(marker, StringComparison.OrdinalIgnoreCase);
            if (at >= 0)
                resources[resource[(at + marker.Length - 1)..]] = resource;
        }
        return resources;
    }
}
