using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The game's purse, counted up on its label at every change, and the game's prices.</summary>
internal sealed class CoinTally : Component
{
    public const float CountUpSeconds = 0.3f;

    private readonly CoinManager _purse = new(RocketFlightKeys.TotalCoins);

    public int Coins => _purse.TotalCoins;
    public int RocketUnlockPrice { get; init; } = 80;
    public int GiftRewardCoins { get; init; } = 40;
    public int VideoRewardCoins { get; init; } = 20;
    public int ContinuePlayPrice { get; init; } = 10;
    public int BoostPrice { get; init; } = 30;
    public required Label CoinText { get; init; }

    private int _previousCoins;

    public void AddCoins(int i) => Change(i);

    /// <summary>The callers check the price first, so the total never drops below 0 here.</summary>
    public void SpendCoins(int i) => Change(-i);

    public IEnumerable<Wait> UpdateCoins(float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            var shown = _previousCoins + (Coins - _previousCoins) * Maths.Clamp01(elapsed / time);
            CoinText.Text = Maths.FloorToInt(shown).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        _previousCoins = Coins;
        CoinText.Text = Coins.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        // Stored from the first start on, as the count of a new player.
        _purse.SetTotalCoins(Coins);
        _previousCoins = Coins;
        Run(UpdateCoins(0));
    }

    private void Change(int amount)
    {
        _previousCoins = Coins;
        _purse.AddTotalCoins(amount);
        Run(UpdateCoins(CountUpSeconds));
    }
}
