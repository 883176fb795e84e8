namespace Lumora.Screens.Zones;

/// <summary>The entry screens of the five zones: one hub and a table.</summary>
public sealed class ZoneHubs : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        HubTable.All.Select(hub => new SceneEntry(
            ScreenNames.Hub(hub.Zone),
            hub.Zone.Title(),
            scene => scene.Add(new HubController(hub, HubView.Create(hub)))
        ));
}
