namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A job that runs in slices on a thread of its own until it is stopped or fails.</summary>
public abstract class ThreadWorker
{
    private volatile bool _stopping;
    private volatile bool _stopped;
    private volatile float _progress;

    /// <summary>The message and stack trace of the error that ended the job.</summary>
    public string? Error { get; private set; }
    public bool Stopping => _stopping;
    public bool Stopped => _stopped;

    public float Progress
    {
        get => _progress;
        set => _progress = value;
    }

    /// <summary>Called on the worker's thread.</summary>
    public Action? OnStopped { get; set; }

    public virtual void StartWorker() => new Thread(Run) { IsBackground = true }.Start();

    /// <summary>The job ends after its current slice.</summary>
    public void Stop() => _stopping = true;

    protected abstract void Begin();

    protected abstract void DoWork();

    protected virtual void SetStopped()
    {
        _stopped = true;
        OnStopped?.Invoke();
    }

    private void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception error)
        {
            Error = $"{error.Message}\n{error.StackTrace}";
        }
        SetStopped();
    }
}
