namespace Lumora.Training;

/// <summary>Gets the pictures of a universal skin, from the caches or the content server.</summary>
public static class SkinRequest
{
    public const string LostTip = "非常抱歉，小主人！该皮肤走丢了\nPiko邀请您请换个皮肤玩吧！";

    /// <summary>The skins' names by number. They need no running app, so a declaration may use them.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. UniversalSkin.All.Select(skin => skin.Name)];

    /// <summary>Calls back at once if the skin is cached, and never once the scene has gone.</summary>
    /// <param name="loaded">Gets a list of its own, in the bundle's order: 24 pictures or more.</param>
    /// <param name="failed">Runs after the user has been asked to choose another skin.</param>
    /// <param name="lostTip">What the user is told when the skin cannot be had.</param>
    public static void Load(int skin, Action<List<Sprite>> loaded, Action? failed = null, string lostTip = LostTip) =>
        LoadBundle(UniversalSkin.All[Math.Clamp(skin, 0, Names.Count - 1)].FileName, loaded, failed, lostTip);

    /// <inheritdoc cref="Load"/>
    public static void LoadBundle(
        string name,
        Action<List<Sprite>> loaded,
        Action? failed = null,
        string lostTip = LostTip
    )
    {
        var bundles = AppServices.Instance.Bundles;
        // A second tap on a start button must not start the game twice, even when the background fill of the cache
        // brings the file between the two taps.
        var waiting = Scenes.Active.Get<Waiting>();
        if (waiting.Name == name)
            return;
        if (bundles.IsAssetBundleFile(name))
        {
            Deliver();
            return;
        }
        waiting.Name = name;
        var url = HttpsConfig.ResourceUrl + ContentPaths.Bundle(name);
        AwaitableClient.GetAssetBundle(new("通用皮肤\n", url, Received, Lost) { AbName = name }).Forget();

        void Deliver() => loaded([.. bundles.Loaded[name].Sprites]);

        void Received(HttpFromConfig reply)
        {
            waiting.Name = null;
            bundles.AddAssetBundleFile(name, reply.AssetBundle!);
            Deliver();
        }

        void Lost(HttpFromConfig reply)
        {
            waiting.Name = null;
            Log.Error($"AssetBundle资源包下载出错；检查是{ContentPaths.Platform}平台；加载包名:{name}");
            StatusTip.Show(lostTip);
            failed?.Invoke();
        }
    }

    private sealed class Waiting
    {
        public string? Name;
    }
}
