namespace Lumora.Core;

/// <summary>Shows a picture that comes in a bundle of its own, as gratings do.</summary>
public sealed class LoadAssetBundleUrl : UrlLoader
{
    /// <summary>The bundle out of memory, else the file cache, else the server; null when it cannot be had.</summary>
    public async Task<AssetBundle?> AssetBundleLoad(string abName, string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            StatusTip.Show($"AB包检测:{abName}\n下载地址为空！");
            return null;
        }
        var bundles = AppServices.Instance.Bundles;
        if (bundles.Loaded.TryGetValue(abName, out var kept))
            return kept;

        var bundle = await Fetch("AB包：" + Node.Name, url);
        if (bundle is null || !IsAlive)
            return bundle;
        bundles.AddAssetBundleFile(abName, bundle);
        return bundles.Loaded[abName];
    }

    /// <summary>Gives the image the picture that is named like its bundle.</summary>
    public async Task LoadBundleImage(string abName, string? url, Image image)
    {
        var isWanted = BeginLoad(image);
        var bundle = await AssetBundleLoad(abName, url);
        if (!isWanted())
            return;
        if (bundle is not null)
        {
            image.Sprite = bundle.LoadAsset<Sprite>(abName);
            return;
        }
        var notice = $"资源检测:{abName}\n下载地址失败！";
        Log.Error(notice);
        StatusTip.Show(notice);
    }

    private static async Task<AssetBundle?> Fetch(string name, string url)
    {
        var savePath = FileCache.PathOf(url, DownloadFileType.AssetBundle);
        if (await Downloads.ReadCached(savePath, AssetBundle.Decode) is { } cached)
            return cached;
        BackendClient.DownloadToCache(new(name, url, savePath));
        return await AwaitableClient.GetAssetBundleUncached(new(name, url, savePath));
    }
}
