/*
 * Opens the game-over panel when GameFinished is raised, passing it the distance driven.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The end of a run: the shell's game-over panel with the distance as the score.</summary>
public sealed class ZazoZuzidFinish(UIComOver settlement) : ZazoZuzidCanvasElement
{
    public UIComOver settlement { get; } = settlement;

    public override void Subscribe() => ZazoZuzidEvents.GameFinished.Subscribe(OnGameFinished);

    public override void Unsubscribe() => ZazoZuzidEvents.GameFinished.Unsubscribe(OnGameFinished);

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        settlement.Node.Active = true;
        // The distance is read at this moment and handed over as a value, so it must still hold
        // the finished run's figure when the screen comes up.
        settlement.OpenOverPanel(
            ZazoZuzidDistanceManager.GetPlayerCurrentPassedDistance(),
            true,
            UIComOver.GameType.PassLevel
        );
    }

    public void OnGameFinished() => Show();
}
