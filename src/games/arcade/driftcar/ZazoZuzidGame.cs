/*
 * Keeps the distance text and fuel gauge current during a run. GameStarted shows the display and
 * GameFinished hides it, while OnUpdate polls the distance and the car's tank rather than waiting
 * for events. The pause button only calls the game manager, which stops time and raises the event
 * that the pause screen listens to.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The running display: the distance and the fuel gauge, with the pause button.</summary>
public sealed class ZazoZuzidGame(ZazoZuzidProgress tankCapacityProgress, ZazoZuzidBaseText distanceText)
    : ZazoZuzidCanvasElement
{
    /// <summary>
    /// Starts at -1 so that a first distance of 0 counts as a change and writes "0m".
    /// </summary>
    private int _shownDistance = -1;

    public ZazoZuzidProgress tankCapacityProgress { get; } = tankCapacityProgress;
    public ZazoZuzidBaseText distanceText { get; } = distanceText;

    public override void Subscribe()
    {
        ZazoZuzidEvents.GameStarted.Subscribe(OnGameStarted);
        ZazoZuzidEvents.GameFinished.Subscribe(OnGameFinished);
    }

    public override void Unsubscribe()
    {
        ZazoZuzidEvents.GameStarted.Unsubscribe(OnGameStarted);
        ZazoZuzidEvents.GameFinished.Unsubscribe(OnGameFinished);
    }

    public void OnGameStarted() => Show();

    public void OnGameFinished() => Hide();

    public void OnPause() => ZazoZuzidGameManager.Pause();

    public void UpdatePassedDistance()
    {
        // The text is set only when the number changes, so that a frame makes no garbage.
        var distance = ZazoZuzidDistanceManager.GetPlayerCurrentPassedDistance();
        if (distance == _shownDistance)
            return;
        _shownDistance = distance;
        distanceText.SetText($"{distance}m");
    }

    public void UpdateTankCapacityProgress()
    {
        // GetPlayer can return null before the scene's car is registered; the gauge then keeps its
        // last reading.
        if (ZazoZuzidPlayerManager.GetPlayer() is { } car)
            tankCapacityProgress.SetProgress(car.GetTankCapacityProgress());
    }

    protected override void OnUpdate()
    {
        UpdatePassedDistance();
        UpdateTankCapacityProgress();
    }
}
