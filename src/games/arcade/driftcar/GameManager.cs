using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The run's flow: the first press on the touch pad starts it, an empty tank finishes it, and the next full tap
/// starts the scene again.
/// </summary>
public sealed class GameManager(DriftEvents events, InputManager input) : Component
{
    private bool _started;
    private bool _finished;

    /// <summary>The scene's hub, which the flow raises its events on.</summary>
    public DriftEvents Events => events;

    public bool IsPointerDownOnFinish { get; private set; }

    public bool IsGameStarted() => _started;

    public bool IsGameFinished() => _finished;

    public void StartGame()
    {
        _started = true;
        events.GameStarted.Call();
    }

    public void Finish()
    {
        IsPointerDownOnFinish = input.IsLeftSidePressed() || input.IsRightSidePressed();
        _finished = true;
        events.GameFinished.Call();
    }

    public void Replay()
    {
        Time.Scale = 1;
        events.GameReload.Call();
        Scenes.Reload();
    }

    public void Pause()
    {
        Time.Scale = 0;
        events.GamePaused.Call();
    }

    public void Resume()
    {
        Time.Scale = 1;
        events.GameResumed.Call();
    }

    protected override void OnCreate()
    {
        events.PointerDown.Subscribe(OnPointerDown);
        events.PointerUp.Subscribe(OnPointerUp);
    }

    protected override void OnDestroy()
    {
        events.PointerDown.Unsubscribe(OnPointerDown);
        events.PointerUp.Unsubscribe(OnPointerUp);
    }

    private void OnPointerDown()
    {
        if (!_started)
            StartGame();
    }

    // A finger held through the finish is lifted without restarting; the next full tap restarts.
    private void OnPointerUp()
    {
        if (!_finished)
            return;
        if (!IsPointerDownOnFinish)
            Replay();
        IsPointerDownOnFinish = false;
    }
}
