namespace Lumora.Core;

/// <summary>Brings asset packages up to date and loads scenes from them. Its tasks go on across scene loads.</summary>
public static class AssetPackages
{
    private const string VersionKeySuffix = "GameVersion";
    private const string NoConnection = "请检查设备网络连接！";
    private const string NoOnlineManifest = "\n线上资源清单文件请求失败！";

    private static PackageShelf Shelf => PackageShelf.Current;

    /// <summary>The package of this name, by default the main one; null until it has been set up.</summary>
    public static AssetPackage? GetPackage(string? packageName = null) =>
        Shelf.Packages.GetValueOrDefault(packageName ?? SceneNames.HomePage);

    /// <summary>Prepares a package for <see cref="PackageShelf.Source"/>, once in a run.</summary>
    public static AssetPackage SetUpPackage(string packageName) =>
        GetPackage(packageName)
        ?? (
            Shelf.Packages[packageName] = PackageShelf.Current.Source switch
            {
                PackageSource.ServerCached => Hosted(packageName, AppFolders.Packages),
                PackageSource.ServerUncached => Hosted(packageName, DataFolder.Scratch),
                _ => new BuiltInPackage(packageName),
            }
        );

    /// <summary>Success ends in <see cref="IUpdater.OnUpdateFinish"/>; a failure in the shell's error panel.</summary>
    public static async Task UpdatePackage(string packageName, IUpdater updater)
    {
        var package = SetUpPackage(packageName);
        var manifest = package switch
        {
            HostedPackage hosted => await Update(hosted, updater),
            _ => Announce((BuiltInPackage)package, updater),
        };
        if (manifest is null)
            return;
        package.Use(manifest);
        updater.OnProgress(1);
        updater.OnMessage("正在解压资源中，请耐心等待！");
        updater.OnUpdateFinish(true, null);
    }

    /// <summary>
    /// Loads the scene named like the file in <paramref name="path"/>, which then reads <see cref="Package"/> from the
    /// updated <paramref name="package"/>. False when a later load took its place.
    /// </summary>
    public static Task<bool> LoadSceneAsync(string path, bool additive = false, string? package = null)
    {
        var source =
            GetPackage(package) ?? throw new InvalidOperationException($"The package {package} has not been updated.");
        var scene = Path.GetFileName(path);
        var load = additive ? Scenes.LoadAdditive(scene) : Scenes.Load(scene);
        if (!additive)
            Shelf.OpenWith(load, source);
        return load.Finished;
    }

    /// <summary>Deletes the cached files of every package used in this run; the stored versions stay.</summary>
    public static async Task RemoveAllPackage()
    {
        foreach (var package in Shelf.Packages.Values.OfType<HostedPackage>().ToList())
        {
            try
            {
                await package.ClearFiles();
                Log.Info("清理成功");
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                Log.Error($"{package.Name}资源包裹:{error.Message}");
            }
        }
    }

    private static HostedPackage Hosted(string packageName, string cacheRoot)
    {
        var path = ContentPaths.Package(AppInfo.Version, packageName);
        var (main, fallback) = (FolderOn(HttpsConfig.ResourceUrl), FolderOn(HttpsConfig.FallbackUrl));
        var (platform, version) = (ContentPaths.Platform, AppInfo.Version.Replace(".", ""));
        Log.Info($"运行平台:{platform}\n程序版本号:{version}\n主要地址:{main}\n备用地址:{fallback}");
        return new(packageName, new RemoteServices(main, fallback), cacheRoot);

        string FolderOn(string host) => host.EndsWith(path, StringComparison.Ordinal) ? host : host + path;
    }

    private static PackageManifest Announce(BuiltInPackage package, IUpdater updater)
    {
        if (PackageShelf.Current.Source != PackageSource.BuiltInUnversioned)
            updater.OnVersion(package.Manifest.Version);
        return package.Manifest;
    }

    private static async Task<PackageManifest?> Update(HostedPackage package, IUpdater updater)
    {
        var (version, versionError) = await package.RequestVersion();
        if (version is null)
        {
            Log.Error("Pakvo检查版本:\n" + versionError);
            return await UseStoredVersion(package, updater);
        }

        updater.OnVersion(version);
        var (manifest, manifestError) = await package.RequestManifest(version);
        if (manifest is null)
        {
            Log.Error("Pakvo资源清单:\n" + manifestError);
            return Fail(updater, NoConnection, NoOnlineManifest);
        }

        var downloader = new PackageDownloader(package, await package.FindMissing(manifest), updater);
        if (await downloader.Run() is { } downloadError)
        {
            Log.Error("Pakvo下载失败:\n" + downloadError);
            return Fail(updater, "请检查网络或重试！", "\n线上服务器资源请求失败！");
        }
        Prefs.SetString(package.Name + VersionKeySuffix, version);
        return manifest;
    }

    private static async Task<PackageManifest?> UseStoredVersion(HostedPackage package, IUpdater updater)
    {
        var version = Prefs.GetString(package.Name + VersionKeySuffix);
        if (version == "")
            return Fail(updater, NoConnection, NoOnlineManifest);

        updater.OnVersion(version);
        if ((await package.RequestManifest(version)).Value is not { } manifest)
            return Fail(updater, NoConnection, "\n尝试加载本地资源清单文件失败！");
        if ((await package.FindMissing(manifest)).Count > 0)
            return Fail(updater, NoConnection, "\n尝试加载本地资源清单内容失败！");
        return manifest;
    }

    private static PackageManifest? Fail(IUpdater updater, string title, string reason)
    {
        updater.OnUpdateFailed(title, reason);
        return null;
    }
}
