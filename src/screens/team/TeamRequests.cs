/*
 * Sends the page's requests and passes each reply to the TeamManager it was given. The private
 * Post does the shared work: it writes the body, reads the answer, stores it and then runs the
 * callback. Panels take their data from Kept inside that callback, not from a return value.
 */
using static Lumora.Api.TeamConfig;

namespace Lumora.Screens.Team;

/// <summary>The special-team page's three requests. Each reply is in <see cref="TeamManager"/> when its callback runs.</summary>
internal sealed class TeamRequests(TeamManager replies)
{
    /// <summary>The last replies, kept for the run.</summary>
    public TeamManager Kept => replies;

    /// <summary>
    /// Takes no callback; TeamTrainingReminder looks for the reply when it opens, and leaves its
    /// picture alone while there is none.
    /// </summary>
    public void PostOfficialAccountQrCode() =>
        Post<OfficialAccountQrCodeData>(
            "微信公众号图片二维码\n",
            HttpsConfig.FormalUrl + ApiPaths.OfficialAccountQrCode,
            new OfficialAccountQrCodeRequest(),
            replies.InitOfficialAccountQrCode
        );

    public void PostTeamVideos(string videoCategory, Action done) =>
        Post<TeamVideosData>(
            "视频宝典\n",
            HttpsConfig.StatisticsUrl + ApiPaths.TeamVideos,
            new TeamVideosRequest { VideoCategory = videoCategory },
            replies.InitVideos,
            done
        );

    public void PostGoodNews(Action done) =>
        Post<GoodNewsData>("喜报\n", HttpsConfig.StatisticsUrl + ApiPaths.GoodNews, null, replies.InitGoodNews, done);

    private static void Post<TReply>(string name, string url, object? body, Action<TReply> store, Action? done = null)
    {
        void Success(HttpFromConfig config)
        {
            if (!ApiJson.TryRead(config.TextContent, out TReply? reply))
            {
                // Returning here skips both the store and the callback, so the kept reply stays
                // and TeamVideoBook does not mark the tab as shown.
                Replies.RejectUnreadable(config);
                return;
            }
            // Has to come before the callback, which reads the new reply from Kept.
            store(reply);
            done?.Invoke();
        }
        // Not awaited, so the caller goes on before the reply. A null body, as for the good news,
        // is sent as empty text.
        AwaitableClient.PostJson(new(name, url, Success) { ToJson = body is null ? "" : ApiJson.Write(body) }).Forget();
    }
}
