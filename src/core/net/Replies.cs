namespace Lumora.Core;

/// <summary>What both clients make of a backend reply.</summary>
public static class Replies
{
    public const string UnreadableTip = "服务器的回复无法识别，请稍后再试！";
    public const string NoReasonTip = "请求没有成功，请稍后再试！";

    internal static string? Token => UserSession.Current is { IsLoggedIn: true } session ? session.Token : null;

    /// <summary>Acts on the envelope's code; false, with nothing done, when the body is no envelope.</summary>
    public static bool Judge(HttpFromConfig config, string body)
    {
        if (!ApiJson.TryRead(body, out Envelope? envelope))
            return false;
        switch (envelope.Code)
        {
            case Envelope.Ok:
                config.TextContent = body;
                config.CallSuccess();
                break;
            case Envelope.LoginExpired:
                IShell.Current?.OpenLoginExpired();
                break;
            default:
                config.CallFail();
                StatusTip.Show(envelope.Message == "" ? NoReasonTip : envelope.Message);
                break;
        }
        return true;
    }

    public static void RejectUnreadable(HttpFromConfig config)
    {
        Log.Error($"{config.Name}\nThe reply could not be read.");
        config.CallFail();
        StatusTip.Show(UnreadableTip);
    }
}
