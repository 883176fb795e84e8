/*
 * Sends the page's requests and keeps what comes back in STManager. All three go through the
 * private Post, which sends the body, reads the reply, stores it and then runs the caller's
 * callback. Callers get no return value and read the manager inside that callback.
 */
using static Lumora.Api.STConfig;

namespace Lumora.Screens.Team;

/// <summary>The special-team page's three requests. Each reply is in <see cref="STManager"/> when its callback runs.</summary>
internal static class STPort
{
    private static STManager Manager => STManager.GetInstance();

    /// <summary>
    /// Takes no callback, so a reader has to allow for null until the reply has been stored.
    /// </summary>
    public static void PostGetGzhQrcodeUrl() =>
        Post<GetGzhQrcodeUrlData>(
            "微信公众号图片二维码\n",
            HttpsConfig.FormalUrl + ApiPaths.GetGzhQrcodeUrl,
            new GetGzhQrcodeUrlPlugin(),
            reply => Manager.GetGzhQrcodeUrl = reply
        );

    public static void PostVideoTreasury(string videoCategory, Action done) =>
        Post<VideoTreasuryData>(
            "视频宝典\n",
            HttpsConfig.OnlineFormalUrl + ApiPaths.VideoTreasury,
            new VideoTreasuryPlugin { videoCategory = videoCategory },
            reply => Manager.VideoTreasury = reply.result,
            done
        );

    public static void PostGoodNews(Action done) =>
        Post<GoodNewsData>(
            "喜报\n",
            HttpsConfig.OnlineFormalUrl + ApiPaths.GoodNews,
            null,
            reply => Manager.GoodNews = reply.result,
            done
        );

    private static void Post<TReply>(string name, string url, object? body, Action<TReply> store, Action? done = null)
    {
        void Success(HttpFromConfig config)
        {
            if (!ApiJson.TryRead(config.TextContent, out TReply? reply))
            {
                // Returns before the store and the callback, so the last good reply stays and the
                // caller is not told.
                Replies.RejectUnreadable(config);
                return;
            }
            // Stored first, because a callback such as CreatClassItem reads the manager.
            store(reply);
            done?.Invoke();
        }
        // Not awaited: the caller goes on before any reply has come. A null body is sent as empty
        // text, not as JSON.
        WebTessik.PostJson(new(name, url, Success) { ToJson = body is null ? "" : ApiJson.Write(body) }).Forget();
    }
}
