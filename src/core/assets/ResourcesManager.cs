namespace Lumora.Core;

/// <summary>Keeps what was made from the app's built-in data, by path, until the next scene is opened.</summary>
public sealed class ResourcesManager
{
    private readonly Dictionary<string, object?> _resources = [];
    private readonly Dictionary<string, object?> _resourceSets = [];

    /// <summary>Calls <paramref name="load"/> only for a path not seen yet; null when the path holds another type.</summary>
    public T? Load<T>(string path, Func<T?> load)
        where T : class => Cached(_resources, path, load);

    /// <inheritdoc cref="Load"/>
    public T[]? LoadAll<T>(string path, Func<T[]> load) => Cached(_resourceSets, path, load);

    public void ClearResources()
    {
        _resources.Clear();
        _resourceSets.Clear();
    }

    private static T? Cached<T>(Dictionary<string, object?> cache, string path, Func<T?> load)
        where T : class => (cache.TryGetValue(path, out var resource) ? resource : cache[path] = load()) as T;
}
