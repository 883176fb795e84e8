/*
 * Runs a job that queues one message and then throws, and checks that the message and the failure
 * are both heard on the test's own thread. Each callback records its thread id beside its text, so
 * a call made on the worker's thread would show up as a different number.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class WorkerTests : FrameworkTest
{
    [Fact]
    public void A_failing_job_reports_back_on_the_main_thread()
    {
        var heard = new List<(object?, int)>();
        void Hear(object? what) => heard.Add((what, Environment.CurrentManagedThreadId));
        var job = new Job(MainThreadInvoker.CreateInstance(), Hear);
        // Only the first line of the error is compared, so text after a line break cannot spoil
        // the match.
        ThreadWorkerReporter.StartWorker(job, worker => Hear(worker.Error?.Split('\n')[0]));
        Assert.True(SpinWait.SpinUntil(() => job.Stopped, TimeSpan.FromSeconds(30)));
        App.StepSeconds(0.1f);
        Assert.Equal(
            [("begun", Environment.CurrentManagedThreadId), ("broken", Environment.CurrentManagedThreadId)],
            heard
        );
    }

    private sealed class Job(MainThreadInvoker invoker, Action<object?> hear) : ThreadWorker
    {
        protected override void Begin() => invoker.QueueAction(hear, "begun");

        protected override void DoWork() => throw new InvalidOperationException("broken");
    }
}
