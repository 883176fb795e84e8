/*
 * Steps through an iterator of waits, keeping nested iterators on a stack whose top is the one
 * running. Resume advances until a step has to be waited for; that wait goes to the scheduler or
 * hangs on the end of another routine, and either calls Resume again. Stop, an error or a new
 * generation on the owner ends it early.
 */
namespace Lumora.Engine;

/// <summary>A running routine, from <see cref="Component.Run"/>.</summary>
public sealed class Routine : Waiter
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Action? _ended;
    private bool _stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        (_owner, _generation) = (owner, owner.RoutineGeneration);
        // A routine started on a dead owner or an inactive node is over at once, so Resume takes
        // no step.
        _stopped = !owner.IsAlive || !owner.Node.IsActiveInScene;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !IsOver;

    internal override bool IsOver => _stopped || _owner.RoutineGeneration != _generation;

    /// <summary>A routine that waits for this one stays waiting.</summary>
    public void Stop() => _stopped = true;

    internal override void Resume()
    {
        try
        {
            while (!IsOver && Advance()) { }
        }
        catch (Exception error)
        {
            _stopped = true;
            Log.Exception(error);
        }
    }

    /// <summary>Takes one step; false once there is something to wait for.</summary>
    private bool Advance()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            if (_steps.Count > 0)
                return true;
            // Marked over before the waiting routines resume inside the next call, so one that
            // waits for it again goes straight on.
            _stopped = true;
            _ended?.Invoke();
            return false;
        }
        switch (steps.Current.Subject)
        {
            case IEnumerable<Wait> nested:
                _steps.Push(nested.GetEnumerator());
                return true;
            case Routine { IsRunning: true } other:
                other._ended += Resume;
                return false;
            case Routine:
                return true;
            default:
                Begin(steps.Current);
                return false;
        }
    }
}
