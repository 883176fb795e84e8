using System.Reflection;

namespace Lumora.Host;

/// <summary>What this copy of the app is made of: the Lumora assemblies beside it and the scenes they declare.</summary>
public static class Installation
{
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        .. Directory
            .GetFiles(AppContext.BaseDirectory, "Lumora.*.dll")
            .Order(StringComparer.Ordinal)
            .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file))),
    ];

    public static SceneTable Table { get; } = TableWith([]);

    public static SceneTable TableWith(IEnumerable<IGame> further) =>
        new(SceneTable.Discover(Assemblies.Where(DeclaresScenes)).Concat(further));

    private static bool DeclaresScenes(Assembly assembly) =>
        assembly.GetName().Name is { } name
        && !name.EndsWith(".Tests", StringComparison.Ordinal)
        && (
            name is "Lumora.Screens" or "Lumora.Training" or "Lumora.Programs"
            || name.StartsWith("Lumora.Games.", StringComparison.Ordinal)
        );
}
