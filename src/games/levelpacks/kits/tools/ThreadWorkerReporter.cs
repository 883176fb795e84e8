/*
 * Looks at the worker's flag on each update, so the callback runs there and not on the worker's
 * thread.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Reports the end of a worker's job on the main thread.</summary>
public sealed class ThreadWorkerReporter(ThreadWorker worker, Action<ThreadWorker> finishedCallback) : Component
{
    public static void StartWorker(ThreadWorker worker, Action<ThreadWorker> finishedCallback)
    {
        new Node("worker").Add(new ThreadWorkerReporter(worker, finishedCallback));
        worker.StartWorker();
    }

    protected override void OnUpdate()
    {
        if (!worker.Stopped)
            return;
        Node.Destroy();
        // A job that failed ends here too, so the callback must check Error.
        finishedCallback(worker);
    }
}
