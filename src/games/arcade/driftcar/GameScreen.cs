using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The running display: the distance and the fuel gauge, with the pause button.</summary>
public sealed class GameScreen(ProgressBar tankCapacityProgress, DriftText distanceText) : CanvasElement
{
    private int _shownDistance = -1;

    public ProgressBar TankCapacityProgress { get; } = tankCapacityProgress;
    public DriftText DistanceText { get; } = distanceText;

    public override void Subscribe()
    {
        DriftEvents.GameStarted.Subscribe(OnGameStarted);
        DriftEvents.GameFinished.Subscribe(OnGameFinished);
    }

    public override void Unsubscribe()
    {
        DriftEvents.GameStarted.Unsubscribe(OnGameStarted);
        DriftEvents.GameFinished.Unsubscribe(OnGameFinished);
    }

    public void OnGameStarted() => Show();

    public void OnGameFinished() => Hide();

    public void OnPause() => GameManager.Pause();

    public void UpdatePassedDistance()
    {
        // The text is set only when the number changes, so that a frame makes no garbage.
        var distance = DistanceManager.GetPlayerCurrentPassedDistance();
        if (distance == _shownDistance)
            return;
        _shownDistance = distance;
        DistanceText.SetText($"{distance}m");
    }

    public void UpdateTankCapacityProgress()
    {
        if (PlayerManager.GetPlayer() is { } car)
            TankCapacityProgress.SetProgress(car.GetTankCapacityProgress());
    }

    protected override void OnUpdate()
    {
        UpdatePassedDistance();
        UpdateTankCapacityProgress();
    }
}
