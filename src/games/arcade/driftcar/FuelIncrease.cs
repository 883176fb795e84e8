using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A short pop-up of the fuel a lap has added.</summary>
public sealed class FuelIncrease(DriftText increaseText) : CanvasElement
{
    public DriftText increaseText { get; } = increaseText;

    public override void Subscribe() => DriftEvents.PlayerFuelIncreased.Subscribe(OnPlayerFuelIncreased);

    public override void Unsubscribe() => DriftEvents.PlayerFuelIncreased.Unsubscribe(OnPlayerFuelIncreased);

    public void OnPlayerFuelIncreased(int fuel)
    {
        Show();
        AnimateIncreaseText(fuel);
    }

    public void AnimateIncreaseText(int fuel)
    {
        increaseText.SetText($"+{fuel}\n燃料");
        increaseText.SetFade(0);
        increaseText.KillSequences(complete: false);
        increaseText.Sequence(
            increaseText.TweenFade(1, 0.5f).Eased(Ease.InSine),
            increaseText.Delay(0.7f),
            increaseText.TweenFade(0, 0.5f).Eased(Ease.InSine),
            increaseText.OnFinish(Hide)
        );
    }

    protected override void OnDestroy() => Tweens.KillAll();
}
