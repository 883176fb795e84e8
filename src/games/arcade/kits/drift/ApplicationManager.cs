namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>Turns every scene load into the hub's <c>SceneLoaded</c>, while it stands in the scene.</summary>
public sealed class ApplicationManager(DriftEvents events) : Component
{
    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    // Left registered, a manager of an earlier visit would go on raising the event at every later load.
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    public void OnSceneLoaded(Scene scene) => events.SceneLoaded.Call();
}
