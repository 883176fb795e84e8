/*
 * Holds the coin total, keeps it in Prefs and shows it on a label. Gains and spending both go
 * through Change, which notes the old total, applies the signed amount and runs UpdateCoins, the
 * routine that stores the new total and then counts the label up or down to it.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The coin total, stored at every change and counted up on its label, and the game's prices.</summary>
internal sealed class CoinManager : Component
{
    public const float CountUpSeconds = 0.3f;

    public int startCoins { get; init; }
    public int coins { get; private set; }
    public int rocketUnlockPrice { get; init; } = 80;
    public int giftRewardCoins { get; init; } = 40;
    public int videoRewardCoins { get; init; } = 20;
    public int continuePlayPrice { get; init; } = 10;
    public int boostPrice { get; init; } = 30;
    public required Label coinText { get; init; }

    private int previousCoins;

    public void AddCoins(int i) => Change(i);

    /// <summary>The callers check the price first, so the total never drops below 0 here.</summary>
    public void SpendCoins(int i) => Change(-i);

    public IEnumerable<Wait> UpdateCoins(float time)
    {
        // Stored before the first wait, so a count that is cut short costs only the animation.
        Prefs.SetInt(RocketFlightKeys.TOTAL_COINS, coins);
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            // From 10 to 30 coins, halfway through the time, this shows 10 + 20 * 0.5 = 20.
            var shown = previousCoins + (coins - previousCoins) * Maths.Clamp01(elapsed / time);
            coinText.Text = Maths.FloorToInt(shown).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        previousCoins = coins;
        coinText.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        coins = Prefs.GetInt(RocketFlightKeys.TOTAL_COINS, startCoins);
        previousCoins = coins;
        // A time of 0 skips the loop, so the label shows the total without counting.
        Run(UpdateCoins(0));
    }

    private void Change(int amount)
    {
        previousCoins = coins;
        coins += amount;
        Run(UpdateCoins(CountUpSeconds));
    }
}
