namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>Counts the coins that the cannon picks up, on its label and on the side panel.</summary>
public sealed class CoinsCounter(Cannon player, GameManager gameManager, StatBox coinsText) : Component
{
    protected override void OnStart()
    {
        player.CoinPickedUpEvent += OnCoinPickedUp;
        coinsText.Text = ShortNumber.Of(StoneCannonData.GetCoinsCount());
    }

    public void OnCoinPickedUp(Coin coin)
    {
        var coins = StoneCannonData.GetCoinsCount() + coin.Value;
        StoneCannonData.SetCoinsCount(coins);
        gameManager.GameBase.SetValueText(1, ShortNumber.Of(coins));
    }
}
