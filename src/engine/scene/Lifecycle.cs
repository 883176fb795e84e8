/*
 * Decides when component hooks run. A component that becomes running is enlisted here, and goes
 * only into the lists for the hooks its type overrides; the physics, update and late update passes
 * then walk those lists, each running pending starts first. While a Build is under way, components
 * that would wake are parked and refreshed once the outermost one ends. Destruction is queued and
 * carried out when RunDestruction is called.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Engine;

/// <summary>Calls the components' hooks at their points in the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Overridden> HooksByType = new();

    private readonly ComponentList<Component> _starting = new();
    private readonly ComponentList<Component> _physics = new();
    private readonly ComponentList<Component> _updating = new();
    private readonly ComponentList<Component> _lateUpdating = new();
    private readonly List<Component> _postponed = [];
    private readonly Queue<IHasNode> _doomed = new();
    /// <summary>
    /// Builds may nest; only the return to 0 wakes the postponed components.
    /// </summary>
    private int _buildDepth;
    private long _serial;
    private bool _hasStarts;

    private readonly record struct Overridden(bool Start, bool PhysicsStep, bool Update, bool LateUpdate);

    public long NextSerial() => ++_serial;

    /// <summary>Holds back create and enable hooks until the builder has wired everything.</summary>
    public T Build<T>(Func<T> builder)
    {
        _buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            if (--_buildDepth == 0)
            {
                // Copied and cleared first, because a hook run by Refresh may start another Build
                // that postpones into the same list. A component parked twice does no harm: its
                // second Refresh finds it already in line.
                var waking = _postponed.OrderBy(component => (component.Order, component.Serial)).ToArray();
                _postponed.Clear();
                foreach (var component in waking)
                    component.Refresh();
            }
        }
    }

    public bool Postpones(Component component)
    {
        if (_buildDepth > 0)
            _postponed.Add(component);
        return _buildDepth > 0;
    }

    public void Enlist(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), FindHooks);
        // A component disabled before its start drops out of the list, and comes through here
        // again when it is next enabled.
        if (hooks.Start && !component.HasStarted)
        {
            _starting.Add(component);
            _hasStarts = true;
        }
        if (hooks.PhysicsStep)
            _physics.Add(component);
        if (hooks.Update)
            _updating.Add(component);
        if (hooks.LateUpdate)
            _lateUpdating.Add(component);
    }

    public void RunStarts()
    {
        while (_hasStarts)
        {
            // Reset before the pass, so that a component enabled by a running OnStart sets it
            // again and gets another round.
            _hasStarts = false;
            foreach (var component in _starting.Running())
            {
                // CallStart sets HasStarted before the hook runs, so a start that throws is not
                // repeated.
                if (component.IsRunning && !component.HasStarted)
                    Log.Guard(static starting => starting.CallStart(), component);
            }
        }
        // One that was switched off and on again during the pass is still listed, and has not started.
        foreach (var component in _starting.Running())
            _hasStarts |= !component.HasStarted;
        if (_hasStarts)
            RunStarts();
        else
            _starting.Clear();
    }

    public void RunPhysicsSteps() => RunAll(_physics, static component => component.CallPhysicsStep());

    public void RunUpdates() => RunAll(_updating, static component => component.CallUpdate());

    public void RunLateUpdates() => RunAll(_lateUpdating, static component => component.CallLateUpdate());

    public void DestroyLater(IHasNode doomed) => _doomed.Enqueue(doomed);

    public void RunDestruction()
    {
        // Things doomed by a destroy hook join the queue and go in this same call.
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.Node.RemoveNow(component);
            else
                doomed.Node.DestroyNow();
        }
    }

    private void RunAll(ComponentList<Component> list, Action<Component> hook)
    {
        RunStarts();
        // Taken after the starts, so what they enabled is included. A component newly enabled by a
        // hook during the loop waits for the next run.
        var running = list.Running();
        // One guard for the whole run, which a throwing hook leaves to go on with the next component.
        for (var i = 0; i < running.Length; i++)
        {
            try
            {
                // Shares its index with the outer loop: if the hook at 3 throws, the outer step
                // moves on to 4. IsRunning is read again because an earlier hook may have disabled
                // this component.
                for (; i < running.Length; i++)
                    if (running[i].IsRunning)
                        hook(running[i]);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    // Most components have no per-frame hooks, and then cost nothing in a frame.
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Compiled ahead of time, every Lumora assembly is kept whole, with its components' hooks."
    )]
    private static Overridden FindHooks(Type type)
    {
        // The lookup finds the most derived version, so an override in an intermediate base class
        // counts too. The names are plain strings and must match Component's methods, or the
        // lookup yields null and throws.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);
        return new(Overrides("OnStart"), Overrides("OnPhysicsStep"), Overrides("OnUpdate"), Overrides("OnLateUpdate"));
    }
}
