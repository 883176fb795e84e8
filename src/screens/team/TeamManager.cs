using static Lumora.Api.TeamConfig;

namespace Lumora.Screens.Team;

/// <summary>The special-team page's last replies, kept for the run.</summary>
internal sealed class TeamManager : AppSingleton<TeamManager>
{
    public GetGzhQrcodeUrlData? OfficialAccountQrCode { get; private set; }
    public IReadOnlyList<VideoTreasury> VideoTreasury { get; private set; } = [];
    public IReadOnlyList<GoodNews> GoodNews { get; private set; } = [];

    /// <summary>The reminder's reply is kept whole.</summary>
    public void InitOfficialAccountQrCode(GetGzhQrcodeUrlData reply) => OfficialAccountQrCode = reply;

    public void InitVideoTreasuryResult(VideoTreasuryData reply) => VideoTreasury = reply.Result;

    public void InitGoodNews(GoodNewsData reply) => GoodNews = reply.Result;
}
