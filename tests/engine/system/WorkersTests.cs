/*
 * Drives the shared worker pool from several threads and checks that Run carries out its shares
 * once, waits for them and passes on a failure. Counters are changed with Interlocked because
 * shares may run side by side.
 */
namespace Lumora.Engine.Tests;

public sealed class WorkersTests
{
    [Fact]
    public async Task Every_share_of_every_run_is_carried_out_once_even_with_callers_side_by_side()
    {
        const int runs = 200;
        var callers = Enumerable
            .Range(0, 4)
            .Select(caller =>
                Task.Run(() =>
                {
                    for (var run = 0; run < runs; run++)
                    {
                        // Varies the size of the run from 1 to 50 shares: run 10 of caller 3 gives
                        // 1 + 73 % 50 = 24.
                        var count = 1 + (run * 7 + caller) % 50;
                        var carried = new int[count];
                        Workers.Shared.Run(count, index => Interlocked.Increment(ref carried[index]));
                        // Checked as soon as Run returns, so a share still under way would show as
                        // 0 and a repeated one as 2.
                        Assert.All(carried, times => Assert.Equal(1, times));
                    }
                })
            )
            .ToArray();
        await Task.WhenAll(callers);
    }

    [Fact]
    public void A_failing_share_fails_the_run_after_the_others_are_done_and_the_workers_carry_on()
    {
        var carried = 0;
        var failure = Assert.Throws<InvalidOperationException>(() =>
            Workers.Shared.Run(
                40,
                index =>
                {
                    // Throws before the increment, which leaves 39 of the 40 shares to be counted.
                    if (index == 17)
                        throw new InvalidOperationException("share 17");
                    Interlocked.Increment(ref carried);
                }
            )
        );

        Assert.Equal("share 17", failure.Message);
        Assert.Equal(39, carried);
        var again = 0;
        Workers.Shared.Run(40, _ => Interlocked.Increment(ref again));
        Assert.Equal(40, again);
    }

    [Fact]
    public async Task A_run_that_finds_the_workers_busy_carries_out_its_other_shares_before_it_fails_too()
    {
        using var holding = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        var busy = Task.Run(() =>
            Workers.Shared.Run(
                2,
                _ =>
                {
                    holding.Set();
                    letGo.Wait();
                }
            )
        );
        // Waits until a share of the first run is held, so that the second run starts while the
        // pool is occupied.
        holding.Wait();
        var carried = 0;
        try
        {
            // This run has to finish while the first is still blocked, as letGo is set after it.
            // If it waited for the held shares, the test would hang.
            Assert.Throws<InvalidOperationException>(() =>
                Workers.Shared.Run(
                    40,
                    index =>
                    {
                        if (index == 17)
                            throw new InvalidOperationException("share 17");
                        Interlocked.Increment(ref carried);
                    }
                )
            );
        }
        finally
        {
            // Set even when the assertion fails. The first run must end before the two events are
            // disposed, since its shares still use them.
            letGo.Set();
            await busy;
        }
        Assert.Equal(39, carried);
    }
}
