/*
 * StartWorker puts a component on a new node and then starts the job. The component checks Stopped
 * at every update; once it is true, it destroys the node and passes the worker to the callback.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Reports the end of a worker's job on the main thread.</summary>
public sealed class BlockEscapeWorkerBehaviour(BlockEscapeWorker worker, Action<BlockEscapeWorker> finishedCallback)
    : Component
{
    public static void StartWorker(BlockEscapeWorker worker, Action<BlockEscapeWorker> finishedCallback)
    {
        new Node("worker").Add(new BlockEscapeWorkerBehaviour(worker, finishedCallback));
        worker.StartWorker();
    }

    protected override void OnUpdate()
    {
        if (!worker.Stopped)
            return;
        Node.Destroy();
        finishedCallback(worker);
    }
}
