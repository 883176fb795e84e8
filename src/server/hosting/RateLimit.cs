namespace Lumora.Server;

/// <summary>
/// Lets each key do something a few times at once and then at a steady rate: a bucket of <paramref name="burst"/>
/// turns for each key, filled again at that many a <paramref name="period"/>. It remembers at most
/// <paramref name="mostKeys"/> keys, and turns new ones away while all of those are in use.
/// </summary>
internal sealed class RateLimit(int burst, TimeSpan period, int mostKeys = RateLimit.MostKeys)
{
    public const int MostKeys = 10_000;

    private readonly Dictionary<string, (double Left, DateTimeOffset At)> _buckets = [];
    private readonly Lock _gate = new();

    /// <summary>Whether the key has a turn left, without taking it.</summary>
    public bool HasTurn(string key, DateTimeOffset now)
    {
        lock (_gate)
            return Left(key, now) >= 1;
    }

    /// <summary>Takes one of the key's turns; false when it has none left.</summary>
    public bool TryTake(string key, DateTimeOffset now)
    {
        lock (_gate)
        {
            var left = Left(key, now);
            if (left < 1)
                return false;
            if (!_buckets.ContainsKey(key) && _buckets.Count >= mostKeys)
            {
                foreach (var full in _buckets.Keys.Where(known => Left(known, now) >= burst).ToList())
                    _buckets.Remove(full);
                if (_buckets.Count >= mostKeys)
                    return false;
            }
            _buckets[key] = (left - 1, now);
            return true;
        }
    }

    // Either way round: a clock that was set back must not hold the turns back.
    private double Left(string key, DateTimeOffset now) =>
        _buckets.TryGetValue(key, out var bucket)
            ? Math.Min(burst, bucket.Left + (now - bucket.At).Duration() / period * burst)
            : burst;
}
