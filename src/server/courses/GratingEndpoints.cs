using static Lumora.Api.SetRasterConfig;

namespace Lumora.Server;

/// <summary>The list of gratings and the user's choice. A user is in manual mode while the account names a grating.</summary>
internal sealed class GratingEndpoints : IEndpointGroup
{
    private static readonly IReadOnlyList<GratingList> All =
    [
        .. GratingTable.Names.Select((name, index) => new GratingList { id = $"{index + 1}", name = name }),
    ];

    public void Map(Routes routes)
    {
        routes.UserOrGuest(ApiPaths.GratingList, List);
        routes.User<ManualSettingsPlugin>(ApiPaths.ManualSettings, Choose);
    }

    private static GratingListResult List(ApiCall call) =>
        new()
        {
            gratingList = [.. All],
            whetherManual = call.UserOrNull is { GratingName.Length: > 0 },
            gratingName = call.GratingName(),
        };

    private static object? Choose(ApiCall call, ManualSettingsPlugin request)
    {
        var name = request switch
        {
            { whetherManual: false } => "",
            { gratingId: null or "" } => call.GratingName(),
            _ => All.FirstOrDefault(grating => grating.id == request.gratingId)?.name
                ?? throw new Refusal("没有这个光栅", Refusal.NotFound),
        };
        call.Db.Execute($"UPDATE users SET grating_name = {name} WHERE id = {call.User.Id}");
        return null;
    }
}
