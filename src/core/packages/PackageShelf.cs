namespace Lumora.Core;

/// <summary>The packages set up in this run, and the one that the open scene came from.</summary>
internal sealed class PackageShelf : FrameSystem
{
    private (SceneLoad Load, AssetPackage Package)? _next;

    public static PackageShelf Current => Runtime.Current.Get<PackageShelf>();

    public OrderedDictionary<string, AssetPackage> Packages { get; } = [];

    /// <summary>Where the packages are set up from; the start-up chooses the content server.</summary>
    public PackageSource Source { get; set; } = PackageSource.BuiltIn;

    /// <summary>It stays while a game reloads itself or moves between its own scenes.</summary>
    public AssetPackage? Open { get; private set; }

    /// <summary>The old scene keeps its package until the load really happens.</summary>
    public void OpenWith(SceneLoad load, AssetPackage package) => _next = (load, package);

    public override void OnSceneUnloaded()
    {
        // A load that is done already was overtaken by another.
        if (_next is ({ IsDone: false }, var package))
            Open = package;
        _next = null;
    }
}
