/*
 * Keeps a text in step with CoinBalance, refreshing it when the element starts showing and at each
 * CoinCountChanged, between the Show that follows SceneLoaded and the Hide that follows
 * GameFinished.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The coin balance at the top, from the scene's load to the end of the run.</summary>
public sealed class CoinsCounter(
    DriftComponent coinTextHolder,
    DriftText coinText,
    DriftEvents events,
    CoinBalance coins
) : CanvasElement
{
    public DriftComponent CoinTextHolder { get; } = coinTextHolder;
    public DriftText CoinText { get; } = coinText;

    public override void Subscribe()
    {
        events.SceneLoaded.Subscribe(OnSceneLoaded);
        events.CoinCountChanged.Subscribe(OnCoinCountChanged);
        events.GameFinished.Subscribe(OnGameFinished);
    }

    /// <summary>
    /// Mirrors Subscribe line for line; a handler added there needs its removal here.
    /// </summary>
    public override void Unsubscribe()
    {
        events.SceneLoaded.Unsubscribe(OnSceneLoaded);
        events.CoinCountChanged.Unsubscribe(OnCoinCountChanged);
        events.GameFinished.Unsubscribe(OnGameFinished);
    }

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        UpdateCoinsText();
    }

    public void OnSceneLoaded() => Show();

    public void OnCoinCountChanged() => UpdateCoinsText();

    public void OnGameFinished() => Hide();

    /// <summary>Shows the balance and keeps coin and number centred together.</summary>
    public void UpdateCoinsText()
    {
        // The text is set first, because the width read below has to be that of the new number.
        CoinText.SetText(coins.GetCoinsCount());
        var label = CoinText.GetTextComponent();
        // The row runs from the holder's origin to the text's x plus its width, so a text at 40
        // that is 60 wide moves the holder to -50.
        CoinTextHolder.SetPositionX(-(CoinText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }
}
