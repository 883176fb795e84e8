using System.Reflection;

namespace Lumora.Host;

/// <summary>What this copy of the app is made of: the Lumora assemblies beside it that declare scenes, and the scenes.</summary>
public static class Installation
{
    /// <summary>
    /// Found by their files' names, so that an assembly beside them that declares nothing, such as a test suite next to
    /// a tool, is not loaded for nothing.
    /// </summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        .. Directory
            .GetFiles(AppContext.BaseDirectory, "Lumora.*.dll")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Where(DeclaresScenes)
            .Order(StringComparer.Ordinal)
            .Select(Assembly.Load),
    ];

    public static SceneTable Table { get; } = TableWith([]);

    public static SceneTable TableWith(IEnumerable<IGame> further) =>
        new(SceneTable.Discover(Assemblies).Concat(further));

    private static bool DeclaresScenes(string name) =>
        !name.EndsWith(".Tests", StringComparison.Ordinal)
        && (
            name is "Lumora.Screens" or "Lumora.Training" or "Lumora.Programs"
            || name.StartsWith("Lumora.Games.", StringComparison.Ordinal)
        );
}
