using System.Runtime.ExceptionServices;

namespace Lumora.Engine;

/// <summary>
/// Threads kept for sharing one piece of work among the cores. Unlike the framework's parallel loops, a run allocates
/// nothing, so a frame can use them. One caller has them at a time; a caller that finds them busy, as with several apps
/// in one process, does its work alone on its own thread.
/// </summary>
internal sealed class Workers
{
    // The claims live in one number, so that a worker that wakes late cannot take a share of the next run with what it
    // read of the last: the run's number, its count of shares and the next share to hand out.
    private const int ShareBits = 20;
    private const long ShareMask = (1L << ShareBits) - 1;
    private const int RunShift = 2 * ShareBits;

    private static readonly Lazy<Workers> SharedWorkers = new(() => new(Environment.ProcessorCount - 1));

    private readonly SemaphoreSlim _wake = new(0);

    // A semaphore rather than a reset event: the event makes its lock on the first wait that blocks, in whatever frame
    // that happens to be, while the semaphore has its lock from the start.
    private readonly SemaphoreSlim _finished = new(0);
    private readonly Lock _caller = new();
    private readonly int _threads;
    private long _claims;
    private long _run;
    private int _count;
    private int _done;
    private Action<int>? _share;
    private ExceptionDispatchInfo? _failure;

    private Workers(int threads)
    {
        _threads = threads;
        for (var i = 0; i < threads; i++)
            new Thread(Work) { IsBackground = true, Name = "Lumora worker" }.Start();
    }

    /// <summary>The one set of workers of the process, with a thread for each core but the caller's.</summary>
    public static Workers Shared => SharedWorkers.Value;

    /// <summary>Calls <paramref name="share"/> once for each of 0 to <paramref name="count"/> - 1, on all cores at
    /// once, and returns when all have returned. The shares must not depend on each other's order.</summary>
    public void Run(int count, Action<int> share)
    {
        if (count <= 1 || _threads == 0 || count > ShareMask || !_caller.TryEnter())
        {
            RunAlone(count, share);
            return;
        }
        try
        {
            (_share, _count, _done, _failure) = (share, count, 0, null);
            _run++;
            // A full fence: a worker that claims a share sees the run set up above.
            Interlocked.Exchange(ref _claims, ((_run & ShareMask) << RunShift) | ((long)count << ShareBits));
            _wake.Release(Math.Min(_threads, count - 1));
            while (TryClaim(out var index))
                Carry(index);
            _finished.Wait();
            _share = null;
            _failure?.Throw();
        }
        finally
        {
            _caller.Exit();
        }
    }

    /// <summary>A run on the caller's thread alone, which like a shared one carries out every share before it fails.</summary>
    private static void RunAlone(int count, Action<int> share)
    {
        ExceptionDispatchInfo? failure = null;
        for (var i = 0; i < count; i++)
        {
            try
            {
                share(i);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }
        failure?.Throw();
    }

    private void Work()
    {
        while (true)
        {
            _wake.Wait();
            while (TryClaim(out var index))
                Carry(index);
        }
    }

    private bool TryClaim(out int index)
    {
        while (true)
        {
            var claims = Volatile.Read(ref _claims);
            var (count, next) = ((int)((claims >> ShareBits) & ShareMask), (int)(claims & ShareMask));
            index = next;
            if (next >= count)
                return false;
            if (Interlocked.CompareExchange(ref _claims, claims + 1, claims) == claims)
                return true;
        }
    }

    /// <summary>Carries out a claimed share. The run cannot end, nor its fields change, before it is counted done.</summary>
    private void Carry(int index)
    {
        // Read first: once this share is counted, the caller may already be setting up the next run.
        var count = _count;
        try
        {
            _share!(index);
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
        }
        if (Interlocked.Increment(ref _done) == count)
            _finished.Release();
    }
}
