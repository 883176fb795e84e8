namespace Lumora.Engine;

/// <summary>
/// Waits for <c>async</c> code, on the engine's clock. A delay belongs to the active scene unless it names another, such
/// as <see cref="Scenes.Persistent"/>; when that scene goes it never ends, so the code after it does not run.
/// </summary>
public static class Delay
{
    public static Task Seconds(float seconds, Scene? scene = null) => For(Wait.Seconds(seconds), scene);

    public static Task RealSeconds(float seconds, Scene? scene = null) => For(Wait.RealSeconds(seconds), scene);

    public static Task Frame(Scene? scene = null) => For(Wait.Frame, scene);

    public static Task Until(Func<bool> condition, Scene? scene = null) => For(Wait.Until(condition), scene);

    /// <summary>Lets a task run on by itself; if it fails, that is logged.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => Log.Exception(failed.Exception!.GetBaseException()),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously
        );

    /// <summary>The task's result, unless the active scene goes first: then the code after it does not run.</summary>
    public static async Task<T> WithinScene<T>(this Task<T> task)
    {
        var scene = Scenes.Active;
        var result = await task;
        return scene.IsLoaded ? result : await new TaskCompletionSource<T>().Task;
    }

    private static Task For(Wait wait, Scene? scene)
    {
        var delay = new Pending(scene ?? Scenes.Active);
        delay.Begin(wait);
        return delay.Source.Task;
    }

    private sealed class Pending(Scene scene) : Waiter
    {
        public TaskCompletionSource Source { get; } = new();

        internal override bool IsOver => !scene.IsLoaded;

        internal override void Resume() => Source.SetResult();
    }
}
