/*
 * Checks RateLimit on its own and then PasswordHashing, which puts a rate for each phone and a
 * bounded pool with a short queue in front of the work. The pool tests block the hashes on a gate,
 * so that the pool and the queue stay full while further callers are tried. Times are passed in or
 * come from a TestClock, so no test waits for a rate to recover.
 */
namespace Lumora.Server.Tests;

/// <summary>The bounds on password hashing, which anybody can ask for without an account.</summary>
public sealed class HashingTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 10, 7, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_rate_limit_gives_each_key_its_burst_and_then_turns_back_at_its_rate()
    {
        // Three turns a minute means that one comes back every 20 seconds, which is why "a" gets
        // exactly one more at that time.
        var limit = new RateLimit(burst: 3, TimeSpan.FromMinutes(1), mostKeys: 2);
        bool[] Take(string key, DateTimeOffset now, int times) =>
            [.. Enumerable.Range(0, times).Select(_ => limit.TryTake(key, now))];

        Assert.Equal([true, true, true, false], Take("a", Start, 4));
        Assert.Equal([true, false], Take("a", Start.AddSeconds(20), 2));
        Assert.Equal([true, true, true, false], Take("b", Start.AddSeconds(20), 4));
        // Every key it can remember is in use, until one of them is full again.
        Assert.False(limit.TryTake("c", Start.AddSeconds(30)));
        // By now "a" and "b" have all their turns back, so forgetting one of them loses nothing
        // and makes room for "c".
        Assert.True(limit.TryTake("c", Start.AddMinutes(5)));
        // A clock that was set back gives turns back, rather than holding them back.
        Assert.Equal([true, true, true, false], Take("c", Start, 4));
    }

    [Fact]
    public void At_most_the_pool_hashes_at_once_a_few_wait_and_the_rest_are_turned_away()
    {
        var hashing = new PasswordHashing(new TestClock());
        // Three more than the pool and the queue can hold together, so exactly three must be
        // refused.
        const int Asked = PasswordHashing.PoolSize + PasswordHashing.MostWaiting + 3;
        using var gate = new ManualResetEventSlim();
        var (running, mostRunning, refused) = (0, 0, 0);
        var results = new bool[Asked];
        var threads = Enumerable
            .Range(0, Asked)
            .Select(index => new Thread(() =>
            {
                // Each thread uses a phone of its own, so that only the pool can refuse it and not
                // a phone's rate.
                results[index] = hashing.TryRun(
                    $"1380000{index:0000}",
                    () =>
                    {
                        var now = Interlocked.Increment(ref running);
                        InterlockedMax(ref mostRunning, now);
                        gate.Wait();
                        Interlocked.Decrement(ref running);
                        return 0;
                    },
                    out _
                );
                if (!results[index])
                    Interlocked.Increment(ref refused);
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        // The gate must stay shut until the refusals are in: opened earlier, it would free places
        // and let in a thread that should be turned away.
        SpinWait.SpinUntil(() => Volatile.Read(ref refused) == 3 && Volatile.Read(ref running) == 2, 2000);
        gate.Set();
        threads.ForEach(thread => thread.Join());

        Assert.Equal((PasswordHashing.PoolSize, 3), (mostRunning, refused));
        // Those that waited ran once the gate opened and are counted; the three refused are not.
        Assert.Equal(Asked - 3, hashing.Hashes);
    }

    [Fact]
    public void Each_phone_has_its_own_rate_and_a_hash_that_the_pool_turns_away_spends_none_of_it()
    {
        var clock = new TestClock();
        var hashing = new PasswordHashing(clock);
        bool Run(string phone) => hashing.TryRun(phone, () => 0, out _);

        // Only the app is answered: guesses at many phones spend no turn of another's.
        Assert.All(Enumerable.Range(0, 50), number => Assert.True(Run($"1380000{number:0000}")));

        using var gate = new ManualResetEventSlim();
        var running = 0;
        // Fills the pool and the whole queue with other phones, leaving the one tested below with
        // its rate unspent.
        var holders = Enumerable
            .Range(0, PasswordHashing.PoolSize + PasswordHashing.MostWaiting)
            .Select(number => new Thread(() =>
                hashing.TryRun(
                    $"1370000{number:0000}",
                    () =>
                    {
                        Interlocked.Increment(ref running);
                        return gate.Wait(TimeSpan.FromSeconds(10));
                    },
                    out _
                )
            ))
            .ToList();
        holders.ForEach(thread => thread.Start());
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == PasswordHashing.PoolSize, 5000));
        // Running hashes can be counted but queued ones cannot, so this gives the remaining
        // threads time to join the queue.
        Thread.Sleep(100);
        Assert.False(Run("13900000000"));
        gate.Set();
        holders.ForEach(thread => thread.Join());

        // The whole burst is still there after the refusal above. The pool is idle by now and the
        // clock has not moved, so the refusal that follows comes from the phone's rate.
        Assert.All(Enumerable.Range(0, PasswordHashing.PhoneBurst), _ => Assert.True(Run("13900000000")));
        Assert.False(Run("13900000000"));
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // Tries again only while the value is still above the peak last read, so a higher peak
        // from another thread is never overwritten.
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
