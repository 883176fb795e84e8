namespace Lumora.Games.Runners.Kits;

/// <summary>
/// Counts coins up or down on the labels. The coin manager takes the new amount in full at once and only the shown
/// figures run, so that leaving the scene or a second count never loses or skips coins.
/// </summary>
public sealed class RewardCoinCounter(CoinManager coins, RunnerSoundManager? sound = null) : Component
{
    public const float CountSeconds = 0.5f;
    public const string RewardedClip = "rewarded";

    private readonly Figure _total = new();
    private readonly Figure _collected = new();

    /// <summary>How long a count runs, and one that takes coins away.</summary>
    public float Seconds { get; init; } = CountSeconds;

    public float RemoveSeconds { get; init; } = CountSeconds;

    /// <summary>Rounds the figure between steps half to even; otherwise the fraction is dropped.</summary>
    public bool RoundsToEven { get; init; }

    /// <summary>The total the labels show now.</summary>
    public int Shown => _total.Shown(coins.TotalCoins, RoundsToEven);

    public int ShownCollected => _collected.Shown(coins.CollectedCoins, RoundsToEven);

    /// <summary>A label that shows the total as it runs.</summary>
    public Label? Target { get; set; }

    public void RewardTotalCoins(int amount, float delay)
    {
        sound?.PlaySound(RewardedClip);
        Count(_total, coins.TotalCoins, delay);
        coins.AddTotalCoins(amount);
    }

    public void RewardCollectedCoins(int amount, float delay)
    {
        sound?.PlaySound(RewardedClip);
        Count(_collected, coins.CollectedCoins, delay);
        coins.AddCollectedCoins(amount);
    }

    public void RemoveCollectedCoins(float delay)
    {
        Count(_collected, coins.CollectedCoins, delay);
        coins.SetCollectedCoins(0);
    }

    public void RemoveTotalCoins(int amount, float delay)
    {
        Count(_total, coins.TotalCoins, delay, RemoveSeconds);
        coins.RemoveTotalCoins(amount);
    }

    protected override void OnUpdate()
    {
        _total.Step(Time.DeltaTime, coins.TotalCoins);
        _collected.Step(Time.DeltaTime, coins.CollectedCoins);
        if (Target is not null)
            Target.Text = $"{Shown}";
    }

    private void Count(Figure figure, int stored, float delay, float? seconds = null)
    {
        figure.Hold(stored);
        var length = seconds ?? Seconds;
        After(
            delay,
            () => figure.Start(figure == _total ? coins.TotalCoins : coins.CollectedCoins, RoundsToEven, length)
        );
    }

    /// <summary>One shown figure: held while a count waits for its delay, then eased to the stored amount.</summary>
    private sealed class Figure
    {
        private int _waiting;
        private int _held;
        private float _from;
        private float _length = CountSeconds;
        private float _elapsed = CountSeconds;

        private bool IsRunning => _elapsed < _length;

        public void Hold(int stored)
        {
            if (_waiting == 0 && !IsRunning)
                _held = stored;
            _waiting++;
        }

        public void Start(int stored, bool toEven, float length)
        {
            _from = Shown(stored, toEven);
            _waiting--;
            (_elapsed, _length) = (0, length);
        }

        public void Step(float seconds, int stored)
        {
            if (!IsRunning)
                return;
            _elapsed = Math.Min(_elapsed + seconds, _length);
            if (!IsRunning)
                _held = stored;
        }

        public int Shown(int stored, bool toEven)
        {
            if (!IsRunning)
                return _waiting > 0 ? _held : stored;
            var t = Ease.OutQuad.Unclamped(Math.Clamp(_elapsed / _length, 0, 1));
            var value = _from + (stored - _from) * t;
            return toEven ? (int)MathF.Round(value, MidpointRounding.ToEven) : (int)value;
        }
    }
}
