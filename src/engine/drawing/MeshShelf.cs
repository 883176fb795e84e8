namespace Lumora.Engine;

/// <summary>The large meshes that may be packed, held weakly, and the round that tells which were read lately.</summary>
internal static class MeshShelf
{
    private static readonly List<WeakReference<Mesh>> Listed = [];
    private static volatile int _round;

    public static int Round => _round;

    /// <returns>Always true, for the mesh to note that it is listed.</returns>
    public static bool List(Mesh mesh)
    {
        lock (Listed)
            Listed.Add(new(mesh));
        return true;
    }

    public static int PackUnused()
    {
        Mesh[] alive;
        lock (Listed)
        {
            Listed.RemoveAll(entry => !entry.TryGetTarget(out _));
            alive = [.. Listed.Select(entry => entry.TryGetTarget(out var mesh) ? mesh : null).OfType<Mesh>()];
        }
        var since = _round;
        _round = since + 1;
        return alive.Count(mesh => mesh.PackIfUnusedSince(since));
    }
}
