namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>Counts the coins that the cannon picks up, on its label and on the side panel.</summary>
public sealed class Ball_CoinsCounter(Ball_Player player, Ball_GameManager gameManager, StatBox coinsText) : Component
{
    protected override void OnStart()
    {
        player.CointPickedUpEvent += OnCoinPickedUp;
        coinsText.Text = OtherTool.ToKMB(Ball_Data.GetCoinsCount());
    }

    public void OnCoinPickedUp(Ball_Coin coin)
    {
        var coins = Ball_Data.GetCoinsCount() + coin.Value;
        Ball_Data.SetCoinsCount(coins);
        gameManager.GameBase.SetValueText(1, OtherTool.ToKMB(coins));
    }
}
