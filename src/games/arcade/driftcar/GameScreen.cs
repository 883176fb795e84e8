/*
 * Keeps the distance and fuel readings current. GameStarted shows the panel and GameFinished hides
 * it, while OnUpdate pulls both values from the DistanceManager and the car rather than waiting
 * for events. OnPause leaves the panel up and only asks the GameManager, whose GamePaused event
 * brings the pause screen.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The running display: the distance and the fuel gauge, with the pause button.</summary>
public sealed class GameScreen(
    ProgressBar tankCapacityProgress,
    DriftText distanceText,
    DriftEvents events,
    GameManager game,
    DistanceManager distances,
    Car car
) : CanvasElement
{
    /// <summary>
    /// Starts at -1 so that a first distance of 0 counts as a change and is written.
    /// </summary>
    private int _shownDistance = -1;

    public ProgressBar TankCapacityProgress { get; } = tankCapacityProgress;
    public DriftText DistanceText { get; } = distanceText;

    public override void Subscribe()
    {
        events.GameStarted.Subscribe(OnGameStarted);
        events.GameFinished.Subscribe(OnGameFinished);
    }

    public override void Unsubscribe()
    {
        events.GameStarted.Unsubscribe(OnGameStarted);
        events.GameFinished.Unsubscribe(OnGameFinished);
    }

    public void OnGameStarted() => Show();

    public void OnGameFinished() => Hide();

    public void OnPause() => game.Pause();

    public void UpdatePassedDistance()
    {
        // The text is set only when the number changes, so that a frame makes no garbage.
        var distance = distances.GetPlayerCurrentPassedDistance();
        if (distance == _shownDistance)
            return;
        _shownDistance = distance;
        DistanceText.SetText($"{distance}m");
    }

    public void UpdateTankCapacityProgress()
    {
        TankCapacityProgress.SetProgress(car.GetTankCapacityProgress());
    }

    protected override void OnUpdate()
    {
        UpdatePassedDistance();
        UpdateTankCapacityProgress();
    }
}
