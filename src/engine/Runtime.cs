namespace Lumora.Engine;

/// <summary>
/// One running app: its scenes, clock and state. It belongs to the thread that made it, which is how the static
/// facades (<see cref="Time"/>, <see cref="Input"/>, ...) find it and how tests run many apps side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly StateBag _state = new();
    private readonly List<FrameSystem> _systems = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions? options = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs an app; dispose of that one first.");
        Options = options ?? new();
        Random = new(Options.Seed);
        WaitsForBackgroundWork = Options.WaitsForBackgroundWork;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler.Context);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No app runs on this thread.");

    /// <summary>Null on background threads and in tools that use the engine's types without an app.</summary>
    public static Runtime? CurrentOrNull => _current;

    public RuntimeOptions Options { get; }

    /// <summary>See <see cref="RuntimeOptions.WaitsForBackgroundWork"/>.</summary>
    public bool WaitsForBackgroundWork { get; set; }

    public bool HasBackgroundWork => Scheduler.BackgroundCount > 0;
    public bool QuitRequested { get; private set; }

    /// <summary>Where a window or a test puts what the user does.</summary>
    public InputFeed InputFeed { get; } = new();

    internal RandomSource Random { get; }
    internal FrameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal SceneStack Scenes { get; } = new();
    internal InputState Input { get; } = new();

    /// <summary>Runs work off the main thread; the returned task ends on it, in the order the waits began.</summary>
    public static Task<T> Await<T>(Func<Task<T>> work) => Await(Task.Run(work));

    public static Task Await(Func<Task> work) => Await(Task.Run(work));

    /// <summary>The task must not itself need the main thread.</summary>
    public static async Task<T> Await<T>(Task<T> work)
    {
        await Current.Scheduler.WhenFinished(work);
        return await work;
    }

    public static async Task Await(Task work)
    {
        await Current.Scheduler.WhenFinished(work);
        await work;
    }

    /// <summary>This app's one <typeparamref name="T"/>, made on first use and disposed of with the app.</summary>
    public T Get<T>()
        where T : class, new() => _state.Find<T>() ?? Set(new T());

    public T? Find<T>()
        where T : class => _state.Find<T>();

    /// <summary>Provides a service, usually under its interface.</summary>
    public T Set<T>(T value)
        where T : class
    {
        _state.Set(value);
        if (value is FrameSystem system && !_systems.Contains(system))
            _systems.Insert(_systems.FindLastIndex(other => other.Order <= system.Order) + 1, system);
        return value;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point where the frame is ready to be seen.</summary>
    public void Step(Action? draw = null)
    {
        // A test runner swaps the context between a fixture's constructor and its test.
        SynchronizationContext.SetSynchronizationContext(Scheduler.Context);
        Clock.BeginFrame();
        Input.BeginFrame(InputFeed, Clock.UnscaledDelta);
        RunSystems(static system => system.OnInput());
        Lifecycle.RunStarts();
        while (Clock.BeginPhysicsStep())
        {
            RunSystems(static system => system.OnBeforePhysicsStep());
            Lifecycle.RunPhysicsSteps();
            RunSystems(static system => system.OnPhysicsStep());
            Scheduler.Run(WaitPhase.PhysicsStep);
            Clock.EndPhysicsStep();
        }
        RunSystems(static system => system.OnBeforeUpdate());
        Lifecycle.RunUpdates();
        Scheduler.Run(WaitPhase.Update);
        RunSystems(static system => system.OnAnimate());
        Lifecycle.RunLateUpdates();
        RunSystems(static system => system.OnLayout());
        draw?.Invoke();
        Scheduler.Run(WaitPhase.EndOfFrame);
        RunSystems(static system => system.OnEndOfFrame());
        Lifecycle.RunDestruction();
        Scenes.RunRequestedLoads();
    }

    /// <summary>Runs the frames of so many unscaled seconds.</summary>
    public void StepSeconds(float seconds)
    {
        var end = Clock.Unscaled + seconds - FrameClock.Tolerance;
        while (Clock.Unscaled < end)
            Step();
    }

    /// <summary>Runs every destroy hook, then saves and releases the app's state.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Scenes.UnloadAll();
        _state.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void RunSystems(Action<FrameSystem> hook)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            Log.Guard(hook, system);
            // A hook may bring in a system that sorts before its own.
            while (_systems[i] != system)
                i++;
        }
    }
}
