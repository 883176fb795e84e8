namespace Lumora.Games.Runners.Kits;

/// <summary>
/// Counts a reward up on a label. The total is stored in full at once and only the shown figure runs, so that
/// leaving the scene or a second reward never loses coins.
/// </summary>
public sealed class RewardCoinCounter(CoinManager coins) : Component
{
    public const float CountSeconds = 1;

    private float _shownFrom;
    private float _elapsed = CountSeconds;

    public Label? Target { get; set; }

    /// <summary>The figure the label shows now.</summary>
    public int Shown { get; private set; }

    public void RewardTotalCoins(int amount, float delay)
    {
        var from = Shown = coins.TotalCoins;
        coins.AddTotalCoins(amount);
        coins.SetCollectedCoins(0);
        After(delay, () => (_shownFrom, _elapsed) = (from, 0));
    }

    protected override void OnUpdate()
    {
        var total = coins.TotalCoins;
        if (_elapsed < CountSeconds)
        {
            _elapsed += Time.DeltaTime;
            var t = RunnerEasing.EaseOutQuad(Math.Clamp(_elapsed / CountSeconds, 0, 1));
            Shown = (int)MathF.Round(_shownFrom + (total - _shownFrom) * t);
        }
        else
            Shown = total;
        if (Target is not null)
            Target.Text = $"{Shown}";
    }
}
