using System.Diagnostics.CodeAnalysis;

namespace Lumora.Engine;

/// <summary>Behaviour on a <see cref="Engine.Node"/>. Give it its references through its constructor.</summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>Starts and updates run by this, lowest first, and then in creation order.</summary>
    public int Order { get; init; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on a node that is active in its scene, and past its enable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    internal bool HasNode => _node is not null;
    internal bool HasStarted { get; private set; }
    internal long Serial { get; private set; }
    internal int RoutineGeneration { get; private set; }
    internal int CallGeneration { get; private set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a routine's first step at once. It ends when the node is deactivated, not when this is disabled.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routine.Resume();
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls once after scaled seconds, even if the node has been deactivated meanwhile.</summary>
    public DelayedCall After(float seconds, Action action) => new(this, Wait.Seconds(seconds), action);

    public DelayedCall AfterReal(float seconds, Action action) => new(this, Wait.RealSeconds(seconds), action);

    /// <summary>The first call comes after one interval unless <paramref name="firstAfter"/> says otherwise.</summary>
    public DelayedCall Every(float interval, Action action, float? firstAfter = null) =>
        new(this, Wait.Seconds(firstAfter ?? interval), action, interval);

    public void CancelCalls() => CallGeneration++;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Lifecycle.DestroyLater(this);

    /// <summary>Once, when the node is first active; also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created; also when its scene or the app closes.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Like <see cref="OnEnable"/>, for the engine's own bookkeeping, which a subclass then cannot skip.</summary>
    private protected virtual void Join() { }

    private protected virtual void Leave() { }

    /// <summary>Right after the component is put on its node, even an inactive one or one in a scene being built.</summary>
    protected virtual void OnAttached() { }

    internal void Attach(Node node, long serial)
    {
        (_node, Serial) = (node, serial);
        OnAttached();
        Refresh();
    }

    /// <summary>Runs whatever hooks bring this component in line with its node's state.</summary>
    internal void Refresh()
    {
        if (_node is null)
            return;
        var lifecycle = Runtime.Current.Lifecycle;
        var present = IsAlive && _node.IsActiveInScene;
        if (!present)
            StopRoutines();
        if (IsRunning && !(present && _enabled))
        {
            IsRunning = false;
            Log.Guard(static component => component.OnDisable(), this);
            Log.Guard(static component => component.Leave(), this);
            return;
        }
        if (IsRunning || !present || lifecycle.Postpones(this))
            return;
        if (!_created)
        {
            _created = true;
            Log.Guard(static component => component.OnCreate(), this);
            Refresh();
        }
        else if (_enabled)
        {
            IsRunning = true;
            lifecycle.Enlist(this);
            Log.Guard(static component => component.Join(), this);
            Log.Guard(static component => component.OnEnable(), this);
        }
    }

    internal void CallStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void CallPhysicsStep() => OnPhysicsStep();

    internal void CallUpdate() => OnUpdate();

    internal void CallLateUpdate() => OnLateUpdate();

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (_created)
            Log.Guard(static component => component.OnDestroy(), this);
    }
}
