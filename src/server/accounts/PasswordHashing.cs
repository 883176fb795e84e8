using System.Diagnostics;

namespace Lumora.Server;

/// <summary>
/// Runs the slow password hashes a few at a time, and at a bounded rate for each phone, so that a flood of logins cannot
/// take the processor from the other requests. There is no rate for the client as a whole: only the app is answered, so
/// that would be one budget for every phone, and guesses at other phones would spend its owner's.
/// </summary>
internal sealed class PasswordHashing(TimeProvider clock)
{
    /// <summary>How many hashes run at once.</summary>
    public const int PoolSize = 2;

    /// <summary>How many may wait for a place; any more are turned away at once.</summary>
    public const int MostWaiting = 8;

    /// <summary>Twice the tries that anyone types by mistake in a few minutes.</summary>
    public const int PhoneBurst = 10;
    public static readonly TimeSpan PhonePeriod = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    /// <summary>About what a hash takes, until one has been timed.</summary>
    private static readonly TimeSpan FirstHashTime = TimeSpan.FromMilliseconds(250);

    private readonly SemaphoreSlim _pool = new(PoolSize);
    private readonly RateLimit _perPhone = new(PhoneBurst, PhonePeriod);
    private int _taken;
    private long _hashes;
    private long _hashTicks = FirstHashTime.Ticks;

    /// <summary>How many hashes have been run.</summary>
    public long Hashes => Interlocked.Read(ref _hashes);

    /// <summary>How long the last hash took: what a request that the limits turn away waits for its answer.</summary>
    public TimeSpan HashTime => TimeSpan.FromTicks(Interlocked.Read(ref _hashTicks));

    /// <summary>
    /// False, without running it, when the phone has hashed too often or the pool is full. A turn of the phone is
    /// taken only for a hash that runs: one that the pool turns away spends none.
    /// </summary>
    public bool TryRun<T>(string phone, Func<T> hash, out T result)
    {
        result = default!;
        if (!_perPhone.HasTurn(phone, clock.GetUtcNow()))
            return false;
        try
        {
            if (Interlocked.Increment(ref _taken) > PoolSize + MostWaiting || !_pool.Wait(LongestWait))
                return false;
            try
            {
                if (!_perPhone.TryTake(phone, clock.GetUtcNow()))
                    return false;
                var started = Stopwatch.GetTimestamp();
                result = hash();
                Interlocked.Exchange(ref _hashTicks, Stopwatch.GetElapsedTime(started).Ticks);
                Interlocked.Increment(ref _hashes);
                return true;
            }
            finally
            {
                _pool.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref _taken);
        }
    }
}
