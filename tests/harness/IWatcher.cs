namespace Lumora.Harness;

/// <summary>Looks on while an app is played: the tour, with its window.</summary>
public interface IWatcher
{
    void Attach(Runtime runtime);

    /// <summary>Runs one frame of the app.</summary>
    void Step(Runtime runtime);

    void Shot(Runtime runtime, string moment);
}
