namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Scene and folder helpers for authoring levels; play itself needs none of them.</summary>
public static class WaterBathSceneUtils
{
    private const string MetaSuffix = ".meta";

    /// <summary>What <see cref="RecursionDirToFilePaths"/> has gathered so far.</summary>
    public static List<string> FilePaths => Runtime.Current.Get<Gathered>().Paths;

    public static Node? FindChildByName(Node? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The direct children first, then each child's subtree in child order, depth first.</summary>
    public static Node? FindDescendantByName(Node? parent, string name)
    {
        if (parent is null)
            return null;
        if (FindChildByName(parent, name) is { } direct)
            return direct;
        foreach (var child in parent.Children)
            if (FindDescendantByName(child, name) is { } deeper)
                return deeper;
        return null;
    }

    public static void RecursionDirToFilePaths(string rootDir, bool needMeta, string[]? excludeDir)
    {
        if (!Directory.Exists(rootDir) || !IsDirTestPassed(rootDir, excludeDir))
            return;
        foreach (var file in Directory.GetFiles(rootDir))
        {
            var isMeta = file.EndsWith(MetaSuffix, StringComparison.Ordinal);
            var skip = needMeta ? isMeta && Directory.Exists(file[..^MetaSuffix.Length]) : isMeta;
            if (!skip)
                FilePaths.Add(file);
        }
        foreach (var folder in Directory.GetDirectories(rootDir))
            RecursionDirToFilePaths(folder, needMeta, excludeDir);
    }

    public static bool IsDirTestPassed(string dir, string[]? excludeDir) =>
        excludeDir is null
        || excludeDir.Length == 0
        || !excludeDir.Any(excluded => dir.EndsWith(excluded, StringComparison.Ordinal));

    /// <summary>
    /// The world box around a node's meshes and all below it. An inactive node gives an empty box at the origin and its
    /// children are not visited.
    /// </summary>
    public static Bounds CalculateNodeBoundsInWorld(Node go)
    {
        if (!go.IsActiveInScene)
            return default;
        var local = go.Get<MeshRenderer>()?.LocalBounds ?? go.Get<FlatMeshRenderer>()?.LocalBounds ?? default;
        var bounds = local.Transformed(go.ToWorld);
        foreach (var child in go.Children)
            bounds = bounds.Including(CalculateNodeBoundsInWorld(child));
        return bounds;
    }

    private sealed class Gathered
    {
        public readonly List<string> Paths = [];
    }
}
