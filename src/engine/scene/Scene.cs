namespace Lumora.Engine;

/// <summary>One loaded screen or game: its root nodes and the state that goes when it does.</summary>
public sealed class Scene
{
    private readonly StateBag _state = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;

    /// <summary>A 1080 x 1920 screen in place of 1920 x 1080. Set it first thing in the builder.</summary>
    public bool IsPortrait { get; set; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>A new root node.</summary>
    public Node Add(string name)
    {
        var node = new Node(name);
        if (this == Scenes.Persistent)
            node.KeepAcrossScenes();
        return node;
    }

    /// <summary>A new root node named after the component that it carries.</summary>
    public T Add<T>(T component)
        where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>This scene's one <typeparamref name="T"/>, made on first use and disposed of with the scene.</summary>
    public T Get<T>()
        where T : class, new() => _state.Find<T>() ?? _state.Set(new T());

    internal void Unload()
    {
        // Destroy hooks may make new roots; those go too.
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToArray())
            {
                if (root.Scene == this)
                    root.DestroyNow();
            }
        }
        IsLoaded = false;
        _state.Dispose();
    }
}
