using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The menu before a run: a turning car, the best distance and the store button.</summary>
public sealed class MenuScreen(DriftComponent carPivot, DriftText maxDistanceText, DriftEvents events)
    : PreRunScreen(events)
{
    public DriftComponent CarPivot { get; } = carPivot;
    public DriftText MaxDistanceText { get; } = maxDistanceText;

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        AnimateCar();
        UpdateMaxScoreText();
    }

    /// <summary>Wait, one whole turn, wait, over and over.</summary>
    public void AnimateCar()
    {
        CarPivot.KillSequences(complete: false);
        CarPivot
            .Sequence(
                CarPivot.Delay(0.25f),
                CarPivot.TweenTurn(new Vector3(0, 0, 360), 2).Eased(Ease.InOutQuad),
                CarPivot.Delay(0.75f)
            )
            .Looped();
    }

    public void UpdateMaxScoreText() => MaxDistanceText.SetText($"{DistanceManager.GetPlayerMaxPassedDistance()}m");

    public void OnShowStore() => Events.RequestStoreShow.Call();

    protected override void OnDestroy() => Tweens.KillAll();
}
