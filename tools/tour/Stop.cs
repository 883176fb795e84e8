namespace Lumora.Tour;

/// <summary>One play of one scene.</summary>
internal sealed record Stop(Play Play, SceneEntry Scene)
{
    /// <summary>In the same order in every process, so that a stop can be named by its index.</summary>
    public static IReadOnlyList<Stop> All { get; } =
    [
        .. Installation
            .Assemblies.Where(assembly => assembly.GetName().Name!.EndsWith(".Tests", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Play)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (Play)Activator.CreateInstance(type)!)
            .SelectMany(play => play.Entrances.Select(scene => new Stop(play, scene))),
    ];

    public bool IsCalled(string name)
    {
        var game = Installation.Table.GameOf(Scene.Name);
        var hasOwnStop = All.Any(stop => stop.Scene.Name == name);
        return name == Scene.Name
            || name == game.Family
            || name == Play.GetType().Name
            || (!hasOwnStop && (name == game.PackageName || game.Scenes.Any(scene => scene.Name == name)));
    }
}
