namespace Lumora.Engine;

/// <summary>
/// Loading scenes by name, and look-ups across all that are loaded. Look-ups see active nodes only, in tree order, and
/// none that is doomed: a node destroyed in this frame is no longer found, though it is drawn until the frame ends.
/// </summary>
public static class Scenes
{
    public static Scene Active => Stack.Loaded[0];

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public static Scene Persistent => Stack.Persistent;
    public static bool IsLoadPending => Stack.IsLoadPending;

    /// <summary>After a scene's create hooks and before its starts.</summary>
    public static event Action<Scene> Loaded
    {
        add => Stack.LoadedHandlers += value;
        remove => Stack.LoadedHandlers -= value;
    }

    private static SceneStack Stack => Runtime.Current.Scenes;

    public static void Register(string name, Action<Scene> build) => Stack.Builders[name] = build;

    public static bool Exists(string name) => Stack.Builders.ContainsKey(name);

    /// <summary>Replaces the loaded scenes at the end of the frame; the last request wins.</summary>
    public static SceneLoad Load(string name) => Stack.Request(name, additive: false);

    public static SceneLoad LoadAdditive(string name) => Stack.Request(name, additive: true);

    public static SceneLoad Reload() => Load(Active.Name);

    /// <summary>By name, or by the end of a path such as "Canvas/Score".</summary>
    public static Node? Find(string nameOrPath) =>
        ActiveNodes()
            .FirstOrDefault(node =>
                nameOrPath.Contains('/')
                    ? $"/{node.Path}".EndsWith($"/{nameOrPath}", StringComparison.Ordinal)
                    : node.Name == nameOrPath
            );

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => ActiveNodes().SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<Node> FindTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    public static IEnumerable<Node> ActiveNodes() => Found(activeOnly: true);

    /// <summary>Inactive nodes too, though none that is doomed; the persistent ones come last.</summary>
    public static IEnumerable<Node> AllNodes() => Found(activeOnly: false);

    private static List<Node> Found(bool activeOnly)
    {
        var nodes = new List<Node>();
        foreach (var scene in Stack.Loaded.Append(Persistent).ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
                root.CollectFound(nodes, activeOnly);
        }
        return nodes;
    }
}
