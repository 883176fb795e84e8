/*
 * Keeps a list of waiters for each phase; Run walks one list, resuming what is due, keeping what
 * is not and dropping what is over. A resumed waiter leaves its list and must be added again to
 * wait once more. The update pass ends by running the callbacks posted to the context.
 */
using System.Collections.Concurrent;

namespace Lumora.Engine;

/// <summary>Resumes routines, delayed calls and async continuations in the order they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Waiter>[] _waiting =
    [
        [],
        [],
        [],
    ];
    private readonly MainThreadContext _context = new();

    public SynchronizationContext Context => _context;
    public int BackgroundCount { get; private set; }

    public void Add(Waiter waiter, WaitPhase phase) => _waiting[(int)phase].Add(waiter);

    /// <summary>
    /// The returned task completes in an update pass once the work is done, even if the work
    /// failed, and carries no error from it.
    /// </summary>
    public Task WhenFinished(Task work)
    {
        var waiter = new BackgroundWork(this, work);
        BackgroundCount++;
        Add(waiter, WaitPhase.Update);
        return waiter.Source.Task;
    }

    public void Run(WaitPhase phase)
    {
        var clock = Runtime.Current.Clock;
        var waiting = _waiting[(int)phase];
        // Whatever begins to wait during this pass lies beyond "count" and keeps its place for the next one.
        var (count, kept) = (waiting.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var waiter = waiting[i];
            try
            {
                if (waiter.IsOver)
                    continue;
                if (waiter.IsDue(clock))
                    waiter.Resume();
                else
                    waiting[kept++] = waiter;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        // With three waiters of which the second resumes and adds itself again, kept is 2 and one
        // entry goes, so the new one moves from index 3 to 2.
        waiting.RemoveRange(kept, count - kept);
        if (phase == WaitPhase.Update)
            _context.RunPosted();
    }

    private sealed class BackgroundWork(Scheduler scheduler, Task work) : Waiter
    {
        public TaskCompletionSource Source { get; } = new();

        internal override bool IsOver => false;

        internal override bool IsDue(FrameClock clock)
        {
            // WaitAny returns normally when the work fails, where Wait would throw.
            if (Runtime.Current.WaitsForBackgroundWork)
                Task.WaitAny(work);
            return work.IsCompleted;
        }

        internal override void Resume()
        {
            scheduler.BackgroundCount--;
            Source.SetResult();
        }
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<Action> _posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            // The count is taken first, so a callback posted by one of these calls runs in the
            // next update pass.
            for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var call); left--)
                Log.Guard(call);
        }
    }
}
