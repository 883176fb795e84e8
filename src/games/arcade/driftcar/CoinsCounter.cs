using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The coin balance at the top, from the scene's load to the end of the run.</summary>
public sealed class CoinsCounter(DriftComponent coinTextHolder, DriftText coinText) : CanvasElement
{
    public DriftComponent CoinTextHolder { get; } = coinTextHolder;
    public DriftText CoinText { get; } = coinText;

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
        CoinText.SetText(CoinManager.GetCoinsCount());
        var label = CoinText.GetTextComponent();
        CoinTextHolder.SetPositionX(-(CoinText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }
}
