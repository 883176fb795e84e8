namespace Lumora.Core;

/// <summary>The main HTTP client: backend calls, the error log, and the loaders' plain downloads.</summary>
public static class BackendClient
{
    private const int Retries = 2;
    private const int BackgroundRetries = 1;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Has every request to the server at that address carry its secret, which it answers nothing without; requests to
    /// any other address never carry it.
    /// </summary>
    public static void ShareSecret(string serverAddress, string header, string secret) =>
        HttpTransport.Current.ShareSecret(serverAddress, header, secret);

    /// <summary>Whether a server, by default the backend, can be reached; if not, the no-network panel opens.</summary>
    public static bool IsNetworkReachable(string? url = null)
    {
        if (Network.CanReach(url ?? HttpsConfig.FormalUrl))
            return true;
        Log.Error("检测设备没有网络连接！");
        IShell.Current?.OpenNotReachable();
        return false;
    }

    /// <summary>Calls the backend. No callback runs without a network, or when the login has expired.</summary>
    public static void PostJson(HttpFromConfig config)
    {
        if (IsNetworkReachable(config.Url))
            Post(config).Forget();
    }

    /// <summary>A plain GET, with no token, spinner or tip.</summary>
    public static void Get(HttpFromConfig config)
    {
        if (IsNetworkReachable(config.Url))
            GetText(config).Forget();
    }

    /// <summary>Downloads a text into the descriptor, and into its cache file if it names one.</summary>
    public static Task GetText(HttpFromConfig config) =>
        Fetch(
            config,
            Downloads.DecodeText,
            text =>
            {
                LogReply(config, text);
                config.TextContent = text;
            }
        );

    /// <summary>Downloads a picture into the descriptor and its cache file.</summary>
    /// <param name="shownAt">The real pixels of the box it is drawn into, if known, for <see cref="Texture.DecodePixels(byte[], Vector2?)"/>.</param>
    public static void GetTexture(HttpFromConfig config, Vector2? shownAt = null) =>
        Fetch(config, file => Texture.DecodePixels(file, shownAt), texture => config.Texture2D = texture).Forget();

    /// <summary>Fills a cache file in the background, without holding it in memory.</summary>
    public static void DownloadToCache(HttpFromConfig config) => Download(config).Forget();

    private static WebRequest WithDefaults(WebRequest request) =>
        request with
        {
            Timeout = RequestTimeout,
            Retries = Retries,
        };

    private static async Task Post(HttpFromConfig config)
    {
        config.Begin();
        var request = new WebRequest(config.Url)
        {
            Body = config.Stream?.ToBytes() ?? [],
            ContentType = config.Stream is null ? null : JsonUpload.ContentType,
            Token = Replies.Token,
        };
        IShell.Current?.WaitLoadActiveSet(config.IsPopup);
        try
        {
            var transfer = await Runtime.Await(HttpTransport.Current.Send(WithDefaults(request)));
            NoteOutcome(transfer, config);
            HandleReply(transfer, config);
        }
        finally
        {
            IShell.Current?.WaitLoadActiveSet(false);
        }
    }

    private static void HandleReply(Transfer transfer, HttpFromConfig config)
    {
        if (transfer.State != TransferState.Finished)
        {
            LogFailure(transfer, config);
            StatusTip.Show(config.Log);
            config.CallFail();
        }
        else if (transfer.Status == Transfer.Unauthorized)
        {
            IShell.Current?.OpenLoginExpired();
        }
        else
        {
            var body = transfer.Text;
            LogReply(config, body);
            if (!Replies.Judge(config, body))
                Replies.RejectUnreadable(config);
        }
    }

    private static async Task Fetch<T>(HttpFromConfig config, Func<byte[], T?> decode, Action<T> keep)
        where T : class
    {
        config.Begin();
        var (transfer, content) = await Downloads.Fetch(WithDefaults(new(config.Url)), decode, config.SavePath);
        if (content is not null)
            keep(content);
        End(transfer, config);
    }

    private static async Task Download(HttpFromConfig config)
    {
        config.Begin();
        var request = new WebRequest(config.Url) { Retries = BackgroundRetries, TimesSilenceOnly = true };
        var transfer = await Runtime.Await(HttpTransport.Current.Download(request, config.SavePath));
        End(transfer, config);
        if (transfer.IsSuccess)
            Log.Warning("下载请求结束处理:" + config.Name);
    }

    private static void End(Transfer transfer, HttpFromConfig config)
    {
        NoteOutcome(transfer, config);
        if (transfer.IsSuccess)
        {
            config.CallSuccess();
            return;
        }
        LogFailure(transfer, config);
        config.CallFail();
    }

    private static void NoteOutcome(Transfer transfer, HttpFromConfig config) =>
        config.Log =
            $"Info:{config.Name}\nMeg:"
            + transfer.State switch
            {
                TransferState.Finished => "请求顺利完成",
                TransferState.Aborted => "客户端已取消该请求",
                TransferState.ConnectionTimedOut => "与服务器的连接超时",
                TransferState.TimedOut => "请求未在指定时间内完成",
                _ => "请求执行过程中出现意外错误",
            };

    private static void LogReply(HttpFromConfig config, string body) =>
        Log.Warning($"{config.Name}\n{Secrets.Hide(body)}");

    private static void LogFailure(Transfer transfer, HttpFromConfig config) =>
        Log.Error($"{config.Log}\n{Secrets.Hide(transfer.Error)}");
}
