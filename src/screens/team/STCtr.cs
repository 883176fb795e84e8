/*
 * Sends the page's first request at the start, and empties the click log before the base class
 * ends the page.
 */
namespace Lumora.Screens.Team;

/// <summary>The special-team page's controller.</summary>
internal sealed class STCtr : ScreenCtr<STCtr>
{
    protected override void OnStart()
    {
        base.OnStart();
        STPort.PostGetGzhQrcodeUrl();
    }

    protected override void OnDestroy()
    {
        OnClickLogManager.Instance.ClearLogData();
        base.OnDestroy();
    }
}
