using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The menu before a run: a turning car, the best distance and the store button.</summary>
public sealed class MenuScreen(DriftComponent carPivot, DriftText maxDistanceText) : CanvasElement
{
    public DriftComponent carPivot { get; } = carPivot;
    public DriftText maxDistanceText { get; } = maxDistanceText;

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
        carPivot.KillSequences(complete: false);
        carPivot
            .Sequence(
                carPivot.Delay(0.25f),
                carPivot.TweenTurn(new Vector3(0, 0, 360), 2).Eased(Ease.InOutQuad),
                carPivot.Delay(0.75f)
            )
            .Looped();
    }

    public void UpdateMaxScoreText() => maxDistanceText.SetText($"{DistanceManager.GetPlayerMaxPassedDistance()}m");

    public void OnShowStore() => DriftEvents.RequestStoreShow.Call();

    protected override void OnDestroy() => Tweens.KillAll();
}
