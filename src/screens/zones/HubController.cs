namespace Lumora.Screens.Zones;

/// <summary>The controller of a zone's hub: it makes the hub the app's start scene, and asks for the zone's settings.</summary>
/// <param name="replies">Where the zone's reply is kept for the run.</param>
internal sealed class HubController(Hub hub, HubReplies replies, HubView view, ScreenStores stores)
    : ScreenController<HubController>(stores)
{
    protected override void OnStart()
    {
        base.OnStart();
        if (!hub.TilesWaitForReply)
            view.InitGifAnim().Forget();
        Prefs.SetString(StartScene.StoredKey, ScreenNames.Hub(hub.Zone));
        PostTask();
    }

    private void PostTask() =>
        Backend.Post(
            hub.RequestName,
            hub.Path,
            null,
            (AmblyopiaHubConfig.AmblyopiaHubResult result) =>
            {
                replies.InitHubResult(hub.Zone, result);
                view.InitHub();
            }
        );
}
