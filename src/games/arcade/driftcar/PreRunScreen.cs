using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A screen that is up before a run: shown when the scene loads, hidden when the run starts.</summary>
public abstract class PreRunScreen : CanvasElement
{
    public override void Subscribe()
    {
        DriftEvents.SceneLoaded.Subscribe(OnSceneLoaded);
        DriftEvents.GameStarted.Subscribe(OnGameStarted);
    }

    public override void Unsubscribe()
    {
        DriftEvents.SceneLoaded.Unsubscribe(OnSceneLoaded);
        DriftEvents.GameStarted.Unsubscribe(OnGameStarted);
    }

    public void OnSceneLoaded() => Show();

    public void OnGameStarted() => Hide();
}
