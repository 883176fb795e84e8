namespace Lumora.Engine;

/// <summary>A requested load, to poll or to await.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly TaskCompletionSource<bool> _finished = new();

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While set, the load waits at a progress of 0.9.</summary>
    public bool IsHeld { get; set; }
    public bool IsDone => Finished.IsCompleted;
    public float Progress => IsDone ? 1 : ReadyProgress;

    /// <summary>True after the new scene's create hooks; false when a later request took this one's place.</summary>
    public Task<bool> Finished => _finished.Task;

    internal void Finish(bool loaded) => _finished.SetResult(loaded);
}
