using static Lumora.Api.TeamConfig;

namespace Lumora.Screens.Team;

/// <summary>The special-team page's last replies, kept for the run.</summary>
internal sealed class TeamManager
{
    public OfficialAccountQrCodeData? OfficialAccountQrCode { get; private set; }
    public IReadOnlyList<TeamVideo> Videos { get; private set; } = [];
    public IReadOnlyList<GoodNews> GoodNews { get; private set; } = [];

    /// <summary>The reminder's reply is kept whole.</summary>
    public void InitOfficialAccountQrCode(OfficialAccountQrCodeData reply) => OfficialAccountQrCode = reply;

    public void InitVideos(TeamVideosData reply) => Videos = reply.Result;

    public void InitGoodNews(GoodNewsData reply) => GoodNews = reply.Result;
}
