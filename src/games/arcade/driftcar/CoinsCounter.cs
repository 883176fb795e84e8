using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The coin balance at the top, from the scene's load to the end of the run.</summary>
public sealed class CoinsCounter(DriftComponent coinTextHolder, DriftText coinText) : CanvasElement
{
    public DriftComponent coinTextHolder { get; } = coinTextHolder;
    public DriftText coinText { get; } = coinText;

    public override void Subscribe()
    {
        DriftEvents.SceneLoaded.Subscribe(OnSceneLoaded);
        DriftEvents.CoinCountChanged.Subscribe(OnCoinCountChanged);
        DriftEvents.GameFinished.Subscribe(OnGameFinished);
    }

    public override void Unsubscribe()
    {
        DriftEvents.SceneLoaded.Unsubscribe(OnSceneLoaded);
        DriftEvents.CoinCountChanged.Unsubscribe(OnCoinCountChanged);
        DriftEvents.GameFinished.Unsubscribe(OnGameFinished);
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
        coinText.SetText(CoinManager.GetCoinsCount());
        var label = coinText.GetTextComponent();
        coinTextHolder.SetPositionX(-(coinText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }
}
