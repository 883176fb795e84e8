namespace Lumora.Core;

public static partial class AwaitableClient
{
    private const string WholeRange = "bytes=0-";

    private static readonly Kind<AssetBundle> Bundles = new(AssetBundle.Decode, "AssetBundle包", "下载AssetBundle包:");
    private static readonly Kind<Texture> Pictures = new(Texture.DecodePixels, "贴图文件");
    private static readonly Kind<OpenedGif> Gifs = new(Downloads.OpenGif, "贴图文件", "下载贴图Gif文件:");
    private static readonly Kind<AudioClip> Sounds = new(Downloads.DecodeAudio, "音频文件", "下载音频文件:");
    private static readonly Kind<string> Texts = new(Downloads.DecodeText, "文本文件");

    /// <summary>The URL that loads a cache file.</summary>
    public static string GetPlatSavePath(string savePath) => WebRequest.UrlOfFile(savePath);

    /// <summary>The URL of the cache file, downloaded if need be; <paramref name="url"/> itself if that fails.</summary>
    public static async Task<string> GetLocalFile(string url, DownloadFileType fileType) =>
        FileCache.IsCached(url, fileType, out var savePath) || await DownloadFile(url, savePath)
            ? GetPlatSavePath(savePath)
            : url;

    /// <summary>True when the whole file is there; a failure leaves nothing behind.</summary>
    public static async Task<bool> DownloadFile(string url, string savePath)
    {
        var request = new WebRequest(url) { Range = WholeRange, TimesSilenceOnly = true };
        var transfer = await Runtime.Await(HttpTransport.Current.Download(request, savePath));
        if (!transfer.IsSuccess)
            Log.Error($"地址{url}\n下载文件失败:{transfer.Error}");
        return transfer.IsSuccess;
    }

    /// <summary>Loads a bundle through the cache into <see cref="HttpFromConfig.AssetBundle"/>.</summary>
    public static Task GetAssetBundle(HttpFromConfig config) =>
        Load(config, Bundles, bundle => config.AssetBundle = bundle, DownloadFileType.AssetBundle);

    /// <summary>Loads a bundle past the cache, and returns it.</summary>
    public static Task<AssetBundle?> GetAssetBundleUncached(HttpFromConfig config) => Load(config, Bundles);

    /// <summary>Fills the cache with these bundles, one after another, in the background.</summary>
    public static void GetAssetBundleList(string downloadUrl, IEnumerable<string> abNames)
    {
        Fill().Forget();

        async Task Fill()
        {
            foreach (var name in abNames.ToList())
                await GetLocalFile(downloadUrl + name, DownloadFileType.AssetBundle);
        }
    }

    /// <summary>Loads a picture through the cache into <see cref="HttpFromConfig.Texture2D"/>.</summary>
    public static Task GetTexture(HttpFromConfig config) =>
        Load(config, Pictures, texture => config.Texture2D = texture, DownloadFileType.Texture);

    /// <summary>
    /// Loads a GIF, from a server or a cache file's URL, into <see cref="HttpFromConfig.Byte"/>, and opens it into
    /// <see cref="HttpFromConfig.Gif"/>.
    /// </summary>
    public static Task GetTextureGif(HttpFromConfig config) =>
        Load(config, Gifs, gif => (config.Byte, config.Gif) = (gif.File, gif.Pictures));

    /// <summary>Loads a sound, from a server or a cache file's URL, into <see cref="HttpFromConfig.AudioClip"/>.</summary>
    public static Task GetAudioClip(HttpFromConfig config) => Load(config, Sounds, clip => config.AudioClip = clip);

    /// <summary>Loads a text through the cache into <see cref="HttpFromConfig.TextContent"/>.</summary>
    public static Task GetText(HttpFromConfig config) =>
        Load(config, Texts, text => config.TextContent = text, DownloadFileType.Text);

    private static async Task<T?> Load<T>(
        HttpFromConfig config,
        Kind<T> kind,
        Action<T>? keep = null,
        DownloadFileType? cachedAs = null
    )
        where T : class
    {
        config.Begin();
        var url = config.Url;
        var wasCached = cachedAs is { } fileType && FileCache.IsCached(url, fileType, out _);
        var (transfer, content) = await Fetch();
        // The damaged cache file has just been deleted, so this time it is downloaded.
        if (content is null && wasCached)
            (transfer, content) = await Fetch();

        NoteOutcome(transfer, config);
        if (content is null)
        {
            if (!transfer.IsAppClosing)
                Log.Error($"地址{config.Url}\n下载{kind.Noun}失败:{transfer.Error}");
            config.CallFail();
            return null;
        }
        keep?.Invoke(content);
        config.CallSuccess();
        return content;

        async Task<(Transfer, T?)> Fetch()
        {
            if (cachedAs is not null)
                config.Url = await GetLocalFile(url, cachedAs.Value);
            if (kind.StartLine is not null)
                Log.Warning(kind.StartLine + config.Url);
            return await Downloads.Fetch(new(config.Url) { TimesSilenceOnly = true }, kind.Decode);
        }
    }

    /// <summary>A kind of content: how it is decoded, and what the log calls it.</summary>
    private sealed record Kind<T>(Func<byte[], T?> Decode, string Noun, string? StartLine = null)
        where T : class;
}
