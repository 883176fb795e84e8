namespace Lumora.Screens.Team;

/// <summary>The special-team page's controller.</summary>
/// <param name="clicks">Whose log of the page's taps is emptied when the page goes.</param>
internal sealed class TeamController(TeamRequests requests, OnClickLogManager clicks, ScreenStores stores)
    : ScreenController<TeamController>(stores)
{
    protected override void OnStart()
    {
        base.OnStart();
        requests.PostOfficialAccountQrCode();
    }

    protected override void OnDestroy()
    {
        clicks.ClearLogData();
        base.OnDestroy();
    }
}
