using System.Collections.Concurrent;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Runs actions that any thread has queued, in order, in the next frame.</summary>
public sealed class MainThreadInvoker : Component
{
    private readonly ConcurrentQueue<(Action<object?> Action, object? Arg)> _actions = new();

    /// <summary>The app's invoker. Ask on the main thread and hand it to the other one, which knows no app.</summary>
    public static MainThreadInvoker CreateInstance() =>
        Runtime.Current.Find<MainThreadInvoker>()
        ?? Runtime.Current.Set(Scenes.Persistent.Add("InvokeOnMainThread").Add<MainThreadInvoker>());

    public void QueueAction(Action<object?> action, object? arg) => _actions.Enqueue((action, arg));

    protected override void OnUpdate()
    {
        while (_actions.TryDequeue(out var queued))
            queued.Action(queued.Arg);
    }
}
