namespace Lumora.Engine;

/// <summary>Something that the frame loop resumes later: a routine, a delayed call or an awaited delay.</summary>
public abstract class Waiter
{
    private Wait _wait;
    private double _dueAt;
    private int _sinceFrame;

    internal abstract bool IsOver { get; }

    internal virtual bool IsDue(FrameClock clock)
    {
        if (_wait.Phase != WaitPhase.Update)
            return true;
        if (_wait.Subject is Func<bool> condition)
            return condition();
        var now = _wait.Unscaled ? clock.Unscaled : clock.Scaled;
        return clock.Frame > _sinceFrame && now >= _dueAt - FrameClock.Tolerance;
    }

    internal abstract void Resume();

    /// <summary>With <paramref name="keepRhythm"/>, time counts from when the last wait was due, not from now.</summary>
    internal void Begin(Wait wait, bool keepRhythm = false)
    {
        var runtime = Runtime.Current;
        var now = wait.Unscaled ? runtime.Clock.Unscaled : runtime.Clock.Scaled;
        (_wait, _sinceFrame) = (wait, runtime.Clock.Frame);
        _dueAt = (keepRhythm ? _dueAt : now) + wait.Duration;
        runtime.Scheduler.Add(this, wait.Phase);
    }
}
