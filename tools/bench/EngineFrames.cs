namespace Lumora.Bench;

/// <summary>A load built as a scene and drawn by the engine.</summary>
internal sealed class EngineFrames : IFrames
{
    private readonly Window _window;
    private readonly Runtime _runtime = new();

    public EngineFrames(Window window, Action<Scene> build)
    {
        _window = window;
        Scenes.Register("Bench", build);
        Scenes.Load("Bench");
    }

    public void Step() => _runtime.Step();

    public void Draw() => _window.Draw(_runtime);

    public void Dispose() => _runtime.Dispose();
}
