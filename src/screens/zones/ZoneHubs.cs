namespace Lumora.Screens.Zones;

/// <summary>The entry screens of the five zones: one hub and a table.</summary>
public sealed class ZoneHubs : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        HubTable.All.Select(hub => new SceneEntry(
            ScreenNames.Hub(hub.Zone),
            hub.Zone.Title(),
            scene => Build(scene, hub)
        ));

    private static void Build(Scene scene, Hub hub)
    {
        var replies = HubReplies.Instance;
        scene.Add(new HubController(hub, replies, HubView.Create(hub, replies)));
    }
}
