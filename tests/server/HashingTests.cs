namespace Lumora.Server.Tests;

/// <summary>The bounds on password hashing, which anybody can ask for without an account.</summary>
public sealed class HashingTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 10, 7, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_rate_limit_gives_each_key_its_burst_and_then_turns_back_at_its_rate()
    {
        var limit = new RateLimit(burst: 3, TimeSpan.FromMinutes(1), mostKeys: 2);
        bool[] Take(string key, DateTimeOffset now, int times) =>
            [.. Enumerable.Range(0, times).Select(_ => limit.TryTake(key, now))];

        Assert.Equal([true, true, true, false], Take("a", Start, 4));
        Assert.Equal([true, false], Take("a", Start.AddSeconds(20), 2));
        Assert.Equal([true, true, true, false], Take("b", Start.AddSeconds(20), 4));
        // Every key it can remember is in use, until one of them is full again.
        Assert.False(limit.TryTake("c", Start.AddSeconds(30)));
        Assert.True(limit.TryTake("c", Start.AddMinutes(5)));
        // A clock that was set back gives turns back, rather than holding them back.
        Assert.Equal([true, true, true, false], Take("c", Start, 4));
    }

    [Fact]
    public void At_most_the_pool_hashes_at_once_a_few_wait_and_the_rest_are_turned_away()
    {
        var hashing = new PasswordHashing(new TestClock());
        const int Asked = PasswordHashing.PoolSize + PasswordHashing.MostWaiting + 3;
        using var gate = new ManualResetEventSlim();
        var (running, mostRunning, refused) = (0, 0, 0);
        var results = new bool[Asked];
        var threads = Enumerable
            .Range(0, Asked)
            .Select(index => new Thread(() =>
            {
                results[index] = hashing.TryRun(
                    $"1380000{index:0000}",
                    "client",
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
        SpinWait.SpinUntil(() => Volatile.Read(ref refused) == 3 && Volatile.Read(ref running) == 2, 2000);
        gate.Set();
        threads.ForEach(thread => thread.Join());

        Assert.Equal((PasswordHashing.PoolSize, 3), (mostRunning, refused));
        Assert.Equal(Asked - 3, hashing.Hashes);
    }

    [Fact]
    public void A_client_has_its_own_rate_over_all_phones()
    {
        var clock = new TestClock();
        var hashing = new PasswordHashing(clock);
        bool Run(string phone, string client) => hashing.TryRun(phone, client, () => 0, out _);

        Assert.All(
            Enumerable.Range(0, PasswordHashing.ClientBurst),
            number => Assert.True(Run($"1380000{number:0000}", "here"))
        );
        Assert.False(Run("13900000000", "here"));
        Assert.True(Run("13900000000", "there"));
        clock.Advance(PasswordHashing.ClientPeriod);
        Assert.True(Run("13900000001", "here"));
    }

    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
