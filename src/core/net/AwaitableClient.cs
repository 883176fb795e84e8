/*
 * Sends JSON posts, form posts and plain GETs without blocking the caller, and reports how they
 * ended. PostJson and Get remember the sending scene with Begin, await Send, and let NoteOutcome
 * fill config.Log before a callback can read it. PostJson then hands a successful body to
 * Replies.Judge, and a body refused there joins the failed transfers in Fail. GetWithParams
 * extends the URL and goes on to Get, while PostForm leaves the descriptor untouched and reports
 * failure only by throwing.
 */
using System.Net;
using System.Text;

namespace Lumora.Core;

/// <summary>
/// The awaitable HTTP client: it checks no network first and repeats nothing. A task ends after the request's callbacks
/// have run, whether or not the scene that sent it is still there.
/// </summary>
public static partial class AwaitableClient
{
    /// <summary>Posts <see cref="HttpFromConfig.ToJson"/> and judges the reply's envelope.</summary>
    public static async Task PostJson(HttpFromConfig config)
    {
        config.Begin();
        IShell.Current?.WaitLoadActiveSet(config.IsPopup);
        var transfer = await Send(
            new(config.Url)
            {
                Body = Encoding.UTF8.GetBytes(config.ToJson),
                ContentType = "application/json",
                Token = Replies.Token,
            }
        );
        NoteOutcome(transfer, config);
        if (transfer.IsSuccess)
        {
            var body = transfer.Text;
            // Hidden before the reply is judged, so the spinner is already gone when a callback
            // runs.
            IShell.Current?.WaitLoadActiveSet(false);
            Log.Warning(config.Name + Secrets.Hide(body));
            if (Replies.Judge(config, body))
                return;
        }
        // A successful transfer gets here only when Judge returned false, and then transfer.Error
        // holds no reason to log.
        LogFailure(config, transfer.IsSuccess ? "The reply could not be read." : transfer.Error);
        Fail(transfer, config);
    }

    /// <summary>A plain GET, with no token, spinner or tip.</summary>
    public static async Task Get(HttpFromConfig config)
    {
        config.Begin();
        var transfer = await Send(new(config.Url));
        NoteOutcome(transfer, config);
        if (transfer.IsSuccess)
        {
            config.TextContent = transfer.Text;
            config.CallSuccess();
            return;
        }
        LogFailure(config, transfer.Error);
        config.CallFail();
    }

    /// <summary>Appends the query to the descriptor's URL; values are escaped, keys are not.</summary>
    public static Task GetWithParams(HttpFromConfig config, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        // Changes the descriptor itself, so the URL must come without a query, and sending the
        // same descriptor again would append a second one.
        config.Url += "?" + Query(parameters);
        return Get(config);
    }

    /// <summary>Posts a form. It calls no callback: a failure is thrown.</summary>
    public static async Task PostForm(HttpFromConfig config, IEnumerable<KeyValuePair<string, string>> formData)
    {
        // Query escapes values only, so the keys are escaped here first: "a b" with "c&d" becomes
        // "a+b=c%26d".
        var form = Query(formData.Select(field => KeyValuePair.Create(WebUtility.UrlEncode(field.Key), field.Value)));
        var transfer = await Send(
            new(config.Url) { Body = Encoding.UTF8.GetBytes(form), ContentType = "application/x-www-form-urlencoded" }
        );
        if (!transfer.IsSuccess)
            throw new HttpRequestException($"POST请求失败: {transfer.Error}\nURL: {config.Url}");
    }

    internal static string Query(IEnumerable<KeyValuePair<string, string>> fields) =>
        string.Join('&', fields.Select(field => $"{field.Key}={WebUtility.UrlEncode(field.Value)}"));

    private static Task<Transfer> Send(WebRequest request) => Runtime.Await(HttpTransport.Current.Send(request));

    private const string ReachedText = "访问成功地址:";
    private const string ProtocolErrorText = "网络协议错误,刷新网络连接";
    private const string DataLostText = "网络接收数据丢失,截图联系服务老师";
    private const string SlowServerText = "网络无法访问,服务器响应慢";
    private const string NoNetworkText = "无网络状态";
    private const string ConnectionErrorText = "网络连接无法请求,检测没有移动网络";

    /// <summary>
    /// The success arm must stay first: Finished below it then means that a reply came with a
    /// failing status. States not listed, such as ConnectionTimedOut, get the last text.
    /// </summary>
    private static void NoteOutcome(Transfer transfer, HttpFromConfig config) =>
        config.Log =
            $"Code:{transfer.Status},Info:{config.Name}"
            + transfer.State switch
            {
                _ when transfer.IsSuccess => ReachedText + config.Url,
                TransferState.Finished => ProtocolErrorText,
                TransferState.Unusable => DataLostText,
                TransferState.TimedOut => SlowServerText,
                TransferState.Aborted => NoNetworkText,
                _ => ConnectionErrorText,
            };

    /// <summary>
    /// Needs NoteOutcome to have run, because the tip shows config.Log.
    /// </summary>
    private static void Fail(Transfer transfer, HttpFromConfig config)
    {
        config.CallFail();
        IShell.Current?.WaitLoadActiveSet(false);
        if (config.IsPopup)
            StatusTip.Show(config.Log);
        // Depends on the status alone, so a request without spinner or tip opens the panel too,
        // after its fail callback.
        if (transfer.Status == Transfer.Unauthorized)
            IShell.Current?.OpenLoginExpired();
    }

    private static void LogFailure(HttpFromConfig config, string error) =>
        Log.Error($"{config.Name}请求失败:{Secrets.Hide(error)}");
}
