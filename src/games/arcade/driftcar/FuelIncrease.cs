/*
 * Shows the fuel from PlayerFuelIncreased: the text fades in for 0.5, stays 0.7 and fades out for
 * 0.5, and the end of the sequence hides the panel, 1.7 in all.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A short pop-up of the fuel a lap has added.</summary>
public sealed class FuelIncrease(DriftText increaseText, DriftEvents events) : CanvasElement
{
    public DriftText IncreaseText { get; } = increaseText;

    public override void Subscribe() => events.PlayerFuelIncreased.Subscribe(OnPlayerFuelIncreased);

    public override void Unsubscribe() => events.PlayerFuelIncreased.Unsubscribe(OnPlayerFuelIncreased);

    public void OnPlayerFuelIncreased(int fuel)
    {
        Show();
        AnimateIncreaseText(fuel);
    }

    public void AnimateIncreaseText(int fuel)
    {
        IncreaseText.SetText($"+{fuel}\n燃料");
        IncreaseText.SetFade(0);
        // A second gain may come while the first still shows; the old sequence is dropped without
        // completing, so that its closing Hide cannot take down the new pop-up.
        IncreaseText.KillSequences(complete: false);
        IncreaseText.Sequence(
            IncreaseText.TweenFade(1, 0.5f).Eased(Ease.InSine),
            IncreaseText.Delay(0.7f),
            IncreaseText.TweenFade(0, 0.5f).Eased(Ease.InSine),
            IncreaseText.OnFinish(Hide)
        );
    }

    protected override void OnDestroy() => Tweens.KillAll();
}
