/*
 * Records requested loads and carries them out only when RunRequestedLoads is called. Request
 * fills a single replacing slot or queues an addition, and Build then runs the registered builder
 * while Target points at the new scene. Outside a build, new roots go to Loaded[0], so that list
 * must not be left empty.
 */
namespace Lumora.Engine;

/// <summary>The loaded scenes and the loads that wait for the end of the frame; see <see cref="Scenes"/>.</summary>
internal sealed class SceneStack
{
    private readonly Queue<SceneLoad> _additions = new();
    private SceneLoad? _request;
    private Scene? _building;

    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public Scene Persistent { get; } = new("Persistent");
    public List<Scene> Loaded { get; } = [new("")];
    public Action<Scene>? LoadedHandlers { get; set; }
    public bool IsLoadPending => _request is not null;

    /// <summary>Where new root nodes go.</summary>
    public Scene Target => _building ?? Loaded[0];

    public SceneLoad Request(string name, bool additive)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(name);
        if (additive)
        {
            _additions.Enqueue(load);
            return load;
        }
        (var replaced, _request) = (_request, load);
        // The slot already holds the new load, so a continuation that requests again from here is
        // not overwritten.
        replaced?.Finish(loaded: false);
        return load;
    }

    public void RunRequestedLoads()
    {
        if (_request is { IsHeld: false } load)
        {
            // Emptied before unloading, so a load requested by a destroy hook waits for the next
            // call.
            _request = null;
            UnloadScenes();
            UnpaintedPixels.LetGoOfAll();
            Runtime.Current.Clock.BeginScene();
            Runtime.Current.RunSystems(static system => system.OnSceneUnloaded());
            Runtime.Current.Find<GlyphAtlas>()?.OnSceneChange();
            // Cleared only after the unload hooks, since Target may read Loaded[0] during them.
            Loaded.Clear();
            Build(load);
        }
        // Runs even while a replacing load is held; otherwise adding A, then loading B, leaves B,
        // A.
        while (_additions.TryDequeue(out var addition))
            Build(addition);
    }

    public void UnloadAll()
    {
        UnloadScenes();
        Persistent.Unload();
    }

    private void UnloadScenes()
    {
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].Unload();
    }

    private void Build(SceneLoad load)
    {
        var scene = _building = new Scene(load.Name);
        Loaded.Add(scene);
        Node.Build(() =>
        {
            Log.Guard(Builders[load.Name], scene);
            return scene;
        });
        // Roots made by the handlers below go to Loaded[0], even when this scene was an addition.
        _building = null;
        Log.Guard(LoadedHandlers, scene);
        load.Finish(loaded: true);
    }
}
