using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The run's flow: the first press on the touch pad starts it, an empty tank finishes it, and the next full tap
/// starts the scene again. Its flags last across scene loads; the ones of a run are cleared when the scene starts.
/// </summary>
public sealed class GameManager : Component
{
    private static Flags State => Runtime.Current.Get<Flags>();

    public static bool IsPointerDownOnFinish => State.IsPointerDownOnFinish;

    public static bool IsGameStarted() => State.IsGameStarted;

    public static bool IsGameFinished() => State.IsGameFinished;

    public static void StartGame()
    {
        State.IsGameStarted = true;
        DriftEvents.GameStarted.Call();
    }

    public static void Finish()
    {
        State.IsPointerDownOnFinish = InputManager.IsLeftSidePressed() || InputManager.IsRightSidePressed();
        State.IsGameFinished = true;
        DriftEvents.GameFinished.Call();
    }

    public static void Replay()
    {
        Time.Scale = 1;
        DriftEvents.GameReload.Call();
        Scenes.Reload();
    }

    public static void Pause()
    {
        Time.Scale = 0;
        DriftEvents.GamePaused.Call();
    }

    public static void Resume()
    {
        Time.Scale = 1;
        DriftEvents.GameResumed.Call();
    }

    protected override void OnCreate()
    {
        (State.IsGameStarted, State.IsGameFinished) = (false, false);
        DriftEvents.PointerDown.Subscribe(OnPointerDown);
        DriftEvents.PointerUp.Subscribe(OnPointerUp);
    }

    protected override void OnDestroy()
    {
        DriftEvents.PointerDown.Unsubscribe(OnPointerDown);
        DriftEvents.PointerUp.Unsubscribe(OnPointerUp);
    }

    private void OnPointerDown()
    {
        if (!State.IsGameStarted)
            StartGame();
    }

    // A finger held through the finish is lifted without restarting; the next full tap restarts.
    private void OnPointerUp()
    {
        if (!State.IsGameFinished)
            return;
        if (!State.IsPointerDownOnFinish)
            Replay();
        State.IsPointerDownOnFinish = false;
    }

    private sealed class Flags
    {
        public bool IsGameStarted;
        public bool IsGameFinished;
        public bool IsPointerDownOnFinish;
    }
}
