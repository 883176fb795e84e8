/*
 * Queues itself with the scheduler on construction and runs its action when due, until it
 * finishes, is cancelled, or its owner dies or changes generation.
 */
namespace Lumora.Engine;

/// <summary>A call that is waiting for its time, from <see cref="Component.After"/> or <see cref="Component.Every"/>.</summary>
public sealed class DelayedCall : Waiter
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Action _action;
    private readonly float? _interval;
    private bool _finished;

    internal DelayedCall(Component owner, Wait first, Action action, float? interval = null)
    {
        (_owner, _generation, _action, _interval) = (owner, owner.CallGeneration, action, interval);
        Begin(first);
    }

    public bool IsPending => !IsOver;

    internal override bool IsOver => _finished || !_owner.IsAlive || _owner.CallGeneration != _generation;

    public void Cancel() => _finished = true;

    internal override void Resume()
    {
        // The next wait begins before the action runs, so an action that throws keeps repeating
        // and one that calls Cancel still ends the series.
        if (_interval is { } interval)
            Begin(Wait.Seconds(interval), keepRhythm: true);
        else
            _finished = true;
        _action();
    }
}
