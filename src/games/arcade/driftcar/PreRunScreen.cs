using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A screen that is up before a run: shown when the scene loads, hidden when the run starts.</summary>
public abstract class PreRunScreen(DriftEvents events) : CanvasElement
{
    /// <summary>The scene's hub, which the screen is shown and hidden by.</summary>
    protected DriftEvents Events => events;

    public override void Subscribe()
    {
        events.SceneLoaded.Subscribe(OnSceneLoaded);
        events.GameStarted.Subscribe(OnGameStarted);
    }

    public override void Unsubscribe()
    {
        events.SceneLoaded.Unsubscribe(OnSceneLoaded);
        events.GameStarted.Unsubscribe(OnGameStarted);
    }

    public void OnSceneLoaded() => Show();

    public void OnGameStarted() => Hide();
}
