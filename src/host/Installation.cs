using System.Reflection;

namespace Lumora.Host;

/// <summary>What this copy of the app is made of: the Lumora assemblies beside it that declare scenes, and the scenes.</summary>
public static class Installation
{
    private static readonly Lazy<IReadOnlyList<DeclaredGame>> Declared = new(Declare);

    /// <summary>
    /// Found by their files' names, so that an assembly beside them that declares nothing, such as a test suite next to
    /// a tool, is not loaded for nothing. Loading them all is for checks and for writing the listing.
    /// </summary>
    public static IReadOnlyList<Assembly> Assemblies => [.. AssemblyNames.Select(Assembly.Load)];

    public static SceneTable Table { get; } = TableWith([]);

    /// <summary>
    /// Compiled ahead of time the program is one file, which holds every assembly: none lies beside it, and none has a
    /// file of its own.
    /// </summary>
    public static bool IsCompiledAhead => AssemblyFile.IsCompiledAhead;

    /// <summary>The names of the Lumora assemblies that this program is made of, in order, beside it or compiled in.</summary>
    public static IEnumerable<string> LumoraAssemblyNames() =>
        (
            IsCompiledAhead
                ? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name)
                : Directory.GetFiles(AppContext.BaseDirectory, "Lumora.*.dll").Select(Path.GetFileNameWithoutExtension)
        )
            .OfType<string>()
            .Where(name => name.StartsWith("Lumora.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>Where the build keeps the declarations as data, so that start-up loads no family's code.</summary>
    public static string ListingPath => Path.Combine(AppContext.BaseDirectory, SceneListing.FileName);

    public static SceneTable TableWith(IEnumerable<IGame> further) =>
        new(Declared.Value.Concat(further.Select(game => new DeclaredGame(game))));

    /// <summary>Lists every declaration beside the app, and fails if the listing would not give back the same table.</summary>
    public static void WriteListing()
    {
        var listing = SceneListing.Of(Assemblies);
        listing.Write(ListingPath);
        var fromCode = new SceneTable(SceneTable.Discover(Assemblies));
        var fromListing = new SceneTable(Declare());
        if (SceneListing.Differences(fromCode, fromListing).FirstOrDefault() is { } difference)
            throw new InvalidOperationException(
                $"The listing of the scenes differs from their declarations: {difference}"
            );
    }

    /// <summary>The listed declarations of the assemblies that the listing has as they stand, and the others' own.</summary>
    private static IReadOnlyList<DeclaredGame> Declare()
    {
        var listing = SceneListing.Read(ListingPath);
        return
        [
            .. AssemblyNames
                .SelectMany(name =>
                    listing?.GamesOf(
                        name,
                        IsCompiledAhead
                            ? Environment.ProcessPath!
                            : Path.Combine(AppContext.BaseDirectory, name + ".dll")
                    )
                    ?? SceneTable.Discover([Assembly.Load(name)]).Select(game => new DeclaredGame(game))
                )
                .OrderBy(game => game.TypeName, StringComparer.Ordinal),
        ];
    }

    private static IEnumerable<string> AssemblyNames => LumoraAssemblyNames().Where(DeclaresScenes);

    private static bool DeclaresScenes(string name) =>
        !name.EndsWith(".Tests", StringComparison.Ordinal)
        && (
            name is "Lumora.Screens" or "Lumora.Training" or "Lumora.Programs"
            || name.StartsWith("Lumora.Games.", StringComparison.Ordinal)
        );
}
