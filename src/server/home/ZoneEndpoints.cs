/*
 * Answers the five hub pages, for guests as well as users, with the address of each zone's
 * introduction video. For builds that shared part, and only the amblyopia hub adds to it: a list
 * of activities, whose popups depend on the caller's training records.
 */
using static Lumora.Api.AmblyopiaHubConfig;

namespace Lumora.Server;

/// <summary>The five hubs. Nobody stands behind this server to be contacted, so the service links stay empty.</summary>
internal sealed class ZoneEndpoints : IEndpointGroup
{
    public void Map(Routes routes)
    {
        routes.Anyone(
            ApiPaths.AmblyopiaHub,
            call => For<AmblyopiaHubResult>(call, Zone.Amblyopia) with { TimeActivities = Activities(call) }
        );
        routes.Anyone(
            ApiPaths.StrabismusHub,
            call => For<StrabismusHubConfig.StrabismusHubResult>(call, Zone.Strabismus)
        );
        routes.Anyone(ApiPaths.VisualHub, call => For<VisualHubConfig.VisualHubResult>(call, Zone.Visual));
        routes.Anyone(
            ApiPaths.AstigmatismHub,
            call => For<AstigmatismHubConfig.AstigmatismHubResult>(call, Zone.Astigmatism)
        );
        routes.Anyone(ApiPaths.MyopiaHub, call => For<MyopiaHubConfig.MyopiaHubResult>(call, Zone.Myopia));
    }

    /// <summary>
    /// Callers name T, as no argument tells it. The ZoneResult bound is what gives SoftwareIntro a
    /// place to be set.
    /// </summary>
    private static T For<T>(ApiCall call, Zone zone)
        where T : ZoneResult, new() => new() { SoftwareIntro = call.Url(HelpVideos.IntroPath(zone)) };

    /// <summary>
    /// A guest is never returning, and no query is run for one. A user whose only training was
    /// today gets no popups yet; tomorrow that same row is earlier than Today, and they show.
    /// </summary>
    private static List<TimeActivities> Activities(ApiCall call)
    {
        // A first day has panels enough: popups wait until the child comes back after a training.
        var isReturning =
            call.UserOrNull is { } user
            && call.Db.Any($"SELECT 1 FROM training_records WHERE user_id = {user.Id} AND day < {call.Today} LIMIT 1");
        // An activity without a popup still gets a PopupType, the default 0, so only WhetherPopup
        // says that there is none.
        return
        [
            .. HubActivity.All.Select(activity => new TimeActivities
            {
                Id = activity.Id,
                Title = activity.Title,
                TitleImage = call.Url(activity.PicturePath),
                PopupImage = call.Url(activity.PicturePath),
                JumpUrl = activity.Jump,
                WhetherPopup = activity.Popup is not null && isReturning ? 1 : 0,
                PopupType = (int)activity.Popup.GetValueOrDefault(),
            }),
        ];
    }
}
