namespace Lumora.Screens.Team;

/// <summary>The special-team page's controller.</summary>
internal sealed class TeamController : ScreenController<TeamController>
{
    protected override void OnStart()
    {
        base.OnStart();
        TeamRequests.PostOfficialAccountQrCode();
    }

    protected override void OnDestroy()
    {
        OnClickLogManager.Instance.ClearLogData();
        base.OnDestroy();
    }
}
