namespace Lumora.Screens.Zones;

/// <summary>The entry screens of the five zones: one hub and a table.</summary>
public sealed class ZoneHubs : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        HubTable.All.Select(hub =>
            ScreenEntry.Create(
                ScreenNames.Hub(hub.Zone),
                hub.Zone.Title(),
                (scene, _, stores) => Build(scene, stores, hub)
            )
        );

    private static void Build(Scene scene, ScreenStores stores, Hub hub)
    {
        var replies = stores.Hubs;
        scene.Add(new HubController(hub, replies, HubView.Create(hub, stores), stores));
    }
}
