namespace Lumora.Games.Puzzles;

public sealed class BareRuntimeTests
{
    /// <summary>
    /// A test that fails before a <c>using</c> holds its app leaves the app on its runner's thread. Every bare runtime
    /// that a later test on that thread starts would fail at once beside it; it closes the app instead.
    /// </summary>
    [Fact]
    public void A_bare_runtime_starts_on_a_thread_where_a_failed_test_left_its_app()
    {
        Runtime? started = null;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                _ = new TestApp();
                using var runtime = TestApp.BareRuntime();
                started = Runtime.Current;
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        thread.Start();
        thread.Join();

        Assert.Null(failure);
        Assert.NotNull(started);
    }
}
