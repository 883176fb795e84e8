/*
 * Holds the replies that STPort stores for its callers to read; both lists start empty rather than
 * null.
 */
using static Lumora.Api.STConfig;

namespace Lumora.Screens.Team;

/// <summary>The special-team page's last replies.</summary>
internal sealed class STManager : Singleton<STManager>
{
    public GetGzhQrcodeUrlData? GetGzhQrcodeUrl { get; set; }
    public IReadOnlyList<VideoTreasury> VideoTreasury { get; set; } = [];
    public IReadOnlyList<GoodNews> GoodNews { get; set; } = [];
}
