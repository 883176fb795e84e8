namespace Lumora.Core;

/// <summary>
/// A package on the content server, with its cache. Files are kept under their hash, so no name in a manifest ever
/// becomes a path, and versions share the files that did not change.
/// </summary>
internal sealed class HostedPackage : AssetPackage
{
    private const int MaxVersionLength = 48;
    private const string InstallMark = "installed-version";

    private readonly RemoteServices _hosts;
    private readonly string _manifestFolder;
    private readonly string _fileFolder;

    public HostedPackage(string name, RemoteServices hosts, string cacheRoot)
        : base(name)
    {
        _hosts = hosts;
        var folder = Path.Combine(cacheRoot, FileCache.SafeName(name));
        (_manifestFolder, _fileFolder) = (Path.Combine(folder, "manifests"), Path.Combine(folder, "files"));
        SafeFile.Try(DiscardManifestsOfOtherInstall);
    }

    /// <summary>The files that are not in the cache, or are damaged there.</summary>
    public Task<List<PackageFile>> FindMissing(PackageManifest manifest) =>
        Runtime.Await(
            Task.Run(() =>
                manifest.Files.DistinctBy(file => file.Sha256).Where(file => !IsWhole(file, PathOf(file))).ToList()
            )
        );

    /// <summary>One attempt, on each host if need be.</summary>
    public Task<Transfer> Download(PackageFile file) =>
        _hosts.Ask(
            file.RemoteName,
            request =>
                Runtime.Await(
                    HttpTransport.Current.Download(
                        request with
                        {
                            TimesSilenceOnly = true,
                        },
                        PathOf(file),
                        draft => IsWhole(file, draft)
                    )
                )
        );

    /// <summary>Deletes the cached files, but not the manifests.</summary>
    public Task ClearFiles() => Runtime.Await(Task.Run(() => Folders.Delete(_fileFolder)));

    public Task<Outcome<string>> RequestVersion()
    {
        // The time stamp keeps caches on the way from answering.
        var fileName =
            $"{PackageManifest.VersionFileName(Name)}?{Runtime.Current.Options.WallClock.GetUtcNow().ToUnixTimeMilliseconds()}";
        return Fetch(fileName, DecodeVersion);
    }

    public async Task<Outcome<PackageManifest>> RequestManifest(string version)
    {
        var path = Path.Combine(_manifestFolder, FileCache.SafeName(version) + ".json");
        return await Downloads.ReadCached(path, Decode) is { } cached
            ? new(cached)
            : await Fetch(PackageManifest.ManifestFileName(Name, version), Decode, path);

        PackageManifest? Decode(byte[] bytes) =>
            ApiJson.TryRead(Transfer.Decode(bytes), out PackageManifest? manifest)
            && manifest.Version == version
            && manifest.Files.All(file => file.IsWellFormed)
                ? manifest
                : null;
    }

    private protected override byte[] Read(PackageFile file) => File.ReadAllBytes(PathOf(file));

    // A hotel's log-in page, say, answers with anything but a version.
    private static string? DecodeVersion(byte[] bytes) =>
        Transfer.Decode(bytes).Trim() is { Length: > 0 and <= MaxVersionLength } version
        && FileCache.SafeName(version) == version
            ? version
            : null;

    private static bool IsWhole(PackageFile file, string path) =>
        Downloads.Read(path, bytes => file.Matches(bytes) ? bytes : null) is not null;

    private string PathOf(PackageFile file) => Path.Combine(_fileFolder, file.Sha256);

    private async Task<Outcome<T>> Fetch<T>(string fileName, Func<byte[], T?> decode, string savePath = "")
        where T : class
    {
        T? content = null;
        var outcome = await _hosts.Ask(
            fileName,
            async request =>
            {
                (var transfer, content) = await Downloads.Fetch(request, decode, savePath);
                return transfer;
            }
        );
        return new(content, outcome.Error);
    }

    // Another version of the app has other code, which the old data may not fit.
    private void DiscardManifestsOfOtherInstall()
    {
        var mark = Path.Combine(_manifestFolder, InstallMark);
        if (MarkFile.Says(mark, AppInfo.Version))
            return;
        Folders.Delete(_manifestFolder);
        SafeFile.Write(mark, AppInfo.Version);
    }
}
