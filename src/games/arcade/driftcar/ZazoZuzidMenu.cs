/*
 * Runs the menu that stands before a run: SceneLoaded shows it and GameStarted hides it. Coming
 * up, it starts the car's looping turn and writes the best distance. The store button only raises
 * RequestStoreShow and leaves the opening to that event's listeners.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The menu before a run: a turning car, the best distance and the store button.</summary>
public sealed class ZazoZuzidMenu(ZazoZuzidBase carPivot, ZazoZuzidBaseText maxDistanceText) : ZazoZuzidCanvasElement
{
    public ZazoZuzidBase carPivot { get; } = carPivot;
    public ZazoZuzidBaseText maxDistanceText { get; } = maxDistanceText;

    public override void Subscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Subscribe(OnSceneLoaded);
        ZazoZuzidEvents.GameStarted.Subscribe(OnGameStarted);
    }

    public override void Unsubscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Unsubscribe(OnSceneLoaded);
        ZazoZuzidEvents.GameStarted.Unsubscribe(OnGameStarted);
    }

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        AnimateCar();
        UpdateMaxScoreText();
    }

    public void OnSceneLoaded() => Show();

    public void OnGameStarted() => Hide();

    /// <summary>Wait, one whole turn, wait, over and over.</summary>
    public void AnimateCar()
    {
        // Ends the earlier loop first, so showing the menu again doesn't leave two sequences
        // turning the same pivot. One round lasts 0.25 + 2 + 0.75 = 3 seconds.
        carPivot.KillSequences(complete: false);
        carPivot
            .Sequence(
                carPivot.Delay(0.25f),
                carPivot.TweenTurn(new Vector3(0, 0, 360), 2).Eased(Ease.InOutQuad),
                carPivot.Delay(0.75f)
            )
            .Looped();
    }

    public void UpdateMaxScoreText() =>
        maxDistanceText.SetText($"{ZazoZuzidDistanceManager.GetPlayerMaxPassedDistance()}m");

    public void OnShowStore() => ZazoZuzidEvents.RequestStoreShow.Call();

    /// <summary>
    /// The car's sequence loops without an end, so it has to be stopped here. The call names no
    /// target and so isn't limited to this menu's pivot.
    /// </summary>
    protected override void OnDestroy() => Tweens.KillAll();
}
