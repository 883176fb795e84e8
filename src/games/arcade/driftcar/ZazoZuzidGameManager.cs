using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The run's flow: the first press on the touch pad starts it, an empty tank finishes it, and the next full tap
/// starts the scene again. Its flags last across scene loads; the ones of a run are cleared when the scene starts.
/// </summary>
public sealed class ZazoZuzidGameManager : Component
{
    private static Flags State => Runtime.Current.Get<Flags>();

    public static bool isGameStarted => State.IsGameStarted;
    public static bool isGameFinished => State.IsGameFinished;
    public static bool isPointerDownOnFinish => State.IsPointerDownOnFinish;

    public static bool IsGameStarted() => State.IsGameStarted;

    public static bool IsGameFinished() => State.IsGameFinished;

    public static void StartGame()
    {
        State.IsGameStarted = true;
        ZazoZuzidEvents.GameStarted.Call();
    }

    public static void Finish()
    {
        State.IsPointerDownOnFinish =
            ZazoZuzidInputManager.IsLeftSidePressed() || ZazoZuzidInputManager.IsRightSidePressed();
        State.IsGameFinished = true;
        ZazoZuzidEvents.GameFinished.Call();
    }

    public static void Replay()
    {
        Time.Scale = 1;
        ZazoZuzidEvents.GameReload.Call();
        Scenes.Reload();
    }

    public static void Pause()
    {
        Time.Scale = 0;
        ZazoZuzidEvents.GamePaused.Call();
    }

    public static void Resume()
    {
        Time.Scale = 1;
        ZazoZuzidEvents.GameResumed.Call();
    }

    protected override void OnCreate()
    {
        (State.IsGameStarted, State.IsGameFinished) = (false, false);
        ZazoZuzidEvents.PointerDown.Subscribe(OnPointerDown);
        ZazoZuzidEvents.PointerUp.Subscribe(OnPointerUp);
    }

    protected override void OnDestroy()
    {
        ZazoZuzidEvents.PointerDown.Unsubscribe(OnPointerDown);
        ZazoZuzidEvents.PointerUp.Unsubscribe(OnPointerUp);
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
