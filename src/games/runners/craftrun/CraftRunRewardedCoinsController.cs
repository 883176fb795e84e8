/*
 * Pays out a coin reward while showing it. StartReward runs one routine that counts the coins into
 * the balance, turns the burst and at last switches off the panel's own node.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>The coin-reward panel: counts coins into the balance one by one, then spins its light burst and hides.</summary>
public sealed class CraftRunRewardedCoinsController(ServicesManager services, Node sunburst, Label coinText) : Component
{
    private const float CoinStep = 0.05f;
    private const float BurstSeconds = 3;
    private const float BurstDegreesPerSecond = 100;

    public void StartReward(int coinAmount) => Run(Rewarding(coinAmount));

    private IEnumerable<Wait> Rewarding(int amount)
    {
        sunburst.Active = false;
        // Counting from 1 makes the label show the coins paid so far. Twenty coins take at least a
        // second, and an amount of 0 goes straight to the burst.
        for (var i = 1; i <= amount; i++)
        {
            services.SoundManager.PlaySound(services.SoundManager.Sounds.Coin);
            services.CoinManager.AddTotalCoins(1);
            coinText.Text = i.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CoinStep);
        }
        sunburst.Active = true;
        for (var t = 0f; t < BurstSeconds; )
        {
            t += Time.DeltaTime;
            sunburst.Rotate(0, 0, BurstDegreesPerSecond * Time.DeltaTime);
            yield return Wait.Frame;
        }
        Node.Active = false;
    }
}
