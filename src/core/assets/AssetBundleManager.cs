namespace Lumora.Core;

/// <summary>The bundles loaded for the open scene, by name. The getters log an error and give null for a missing bundle.</summary>
public sealed class AssetBundleManager
{
    private readonly Dictionary<string, AssetBundle> _bundles = [];

    public IReadOnlyDictionary<string, AssetBundle> Loaded => _bundles;

    /// <summary>Whether the bundle is at hand, loading it from the cache folder if need be.</summary>
    public bool IsAssetBundleFile(string abName)
    {
        if (
            !_bundles.ContainsKey(abName)
            && Downloads.Read(FileCache.BundlePath(abName), AssetBundle.Decode) is { } bundle
        )
            _bundles.Add(abName, bundle);
        return _bundles.ContainsKey(abName);
    }

    /// <summary>The first bundle of a name stays.</summary>
    public void AddAssetBundleFile(string abName, AssetBundle bundle) => _bundles.TryAdd(abName, bundle);

    public List<string>? GetAssetBundleAllFileNames(string abName) =>
        Require(abName)?.Sprites.Select(sprite => sprite.Name).ToList();

    /// <summary>One picture of a bundle, as a <see cref="Sprite"/> or a <see cref="Texture"/>.</summary>
    public T? GetAssetBundleFileNames<T>(string abName, string file)
        where T : class => Require(abName)?.LoadAsset<T>(file);

    /// <inheritdoc cref="GetAssetBundleFileNames"/>
    public T? LoadAssets<T>(string abName, string file)
        where T : class => GetAssetBundleFileNames<T>(abName, file);

    public T[]? LoadAllAssets<T>(string abName)
        where T : class => Require(abName)?.LoadAllAssets<T>();

    /// <summary>The picture that is named like its bundle.</summary>
    public T? LoadBundleNamesake<T>(string abName)
        where T : class => GetAssetBundleFileNames<T>(abName, abName);

    public void UnloadAssetBundle() => _bundles.Clear();

    private AssetBundle? Require(string abName)
    {
        if (IsAssetBundleFile(abName))
            return _bundles[abName];
        Log.Error($"AssetBundle资源包加载出错；检查是{ContentPaths.Platform}平台；加载包名:{abName}");
        return null;
    }
}
