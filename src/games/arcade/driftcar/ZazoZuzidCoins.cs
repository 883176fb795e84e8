/*
 * Displays the coin balance between the scene's load and the end of the run. Events drive it:
 * SceneLoaded shows it, CoinCountChanged redraws the number and GameFinished hides it. The number
 * is read from ZazoZuzidCoinManager at each redraw, so no copy is held here.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The coin balance at the top, from the scene's load to the end of the run.</summary>
public sealed class ZazoZuzidCoins(ZazoZuzidBase coinTextHolder, ZazoZuzidBaseText coinText) : ZazoZuzidCanvasElement
{
    public ZazoZuzidBase coinTextHolder { get; } = coinTextHolder;
    public ZazoZuzidBaseText coinText { get; } = coinText;

    public override void Subscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Subscribe(OnSceneLoaded);
        ZazoZuzidEvents.CoinCountChanged.Subscribe(OnCoinCountChanged);
        ZazoZuzidEvents.GameFinished.Subscribe(OnGameFinished);
    }

    public override void Unsubscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Unsubscribe(OnSceneLoaded);
        ZazoZuzidEvents.CoinCountChanged.Unsubscribe(OnCoinCountChanged);
        ZazoZuzidEvents.GameFinished.Unsubscribe(OnGameFinished);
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
        coinText.SetText(ZazoZuzidCoinManager.GetCoinsCount());
        var label = coinText.GetTextComponent();
        // The width is read after the text is set, since it depends on the digits. With the number
        // at x 40 and 60 wide, the content ends at 100 and the holder moves to -50.
        coinTextHolder.SetPositionX(-(coinText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }
}
