/*
 * Lists the gratings and keeps the user's choice in the account's grating_name. An empty name
 * there means automatic mode, so the one column holds both the mode and the choice.
 * CourseRecords.GratingName reads it back for course lists and recommendations.
 */
using static Lumora.Api.GratingSettingsConfig;

namespace Lumora.Server;

/// <summary>The list of gratings and the user's choice. A user is in manual mode while the account names a grating.</summary>
internal sealed class GratingEndpoints : IEndpointGroup
{
    /// <summary>
    /// Ids are positions in the table of names, counted from 1, so a name put in the middle shifts
    /// the ids after it. Accounts store the name, not the id, and keep their choice through that.
    /// </summary>
    private static readonly IReadOnlyList<GratingList> All =
    [
        .. GratingTable.Names.Select((name, index) => new GratingList { Id = $"{index + 1}", Name = name }),
    ];

    public void Map(Routes routes)
    {
        routes.UserOrGuest(ApiPaths.GratingList, List);
        routes.User<ManualSettingsRequest>(ApiPaths.ManualSettings, Choose);
    }

    private static GratingListResult List(ApiCall call) =>
        new()
        {
            GratingList = [.. All],
            WhetherManual = call.UserOrNull is { GratingName.Length: > 0 },
            GratingName = call.GratingName(),
        };

    private static object? Choose(ApiCall call, ManualSettingsRequest request)
    {
        // The order of the cases matters: switching manual mode off wins even when an id is sent
        // along. Switching it on without an id stores the grating in use now, the default if none
        // was chosen, because an empty name would mean automatic mode again.
        var name = request switch
        {
            { WhetherManual: false } => "",
            { GratingId: null or "" } => call.GratingName(),
            _ => All.FirstOrDefault(grating => grating.Id == request.GratingId)?.Name
                ?? throw new Refusal("没有这个光栅", Refusal.NotFound),
        };
        call.Db.Execute($"UPDATE users SET grating_name = {name} WHERE id = {call.User.Id}");
        return null;
    }
}
