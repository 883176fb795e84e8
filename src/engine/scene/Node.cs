namespace Lumora.Engine;

/// <summary>A thing in a scene: a name, a place among its parent's children, a pose and components.</summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _active = true;
    private bool _dying;
    private bool _doomed;

    /// <summary>With no parent, the node is a root of the scene being built, or else of the active scene.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        _parent = parent;
        Scene = parent?.Scene ?? Runtime.Current.Scenes.Target;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The enabled 2D and 3D bodies on the node, which the physics looks up for every collider at each step.</summary>
    internal (PhysicsBody? Flat, PhysicsBody? Solid) Bodies;

    /// <summary>0 to 31, for cameras and physics; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }
    public Scene Scene { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed => IsMarked || (_parent?.IsDoomed ?? false);
    public Node? Parent => _parent;
    public Node Root => _parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that reparents or destroys at once.</summary>
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>Active, and so are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The node's own switch. Off hides it and its children, disables their components and ends their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActive();
        }
    }

    /// <summary>Later siblings are drawn over earlier ones on a canvas. Clamped, so <c>int.MaxValue</c> is the front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            _parent?.MarkStructureChanged();
        }
    }

    /// <summary>Rises when, anywhere in this node's tree, a node or component comes, goes, moves in order or is switched.</summary>
    public int StructureVersion { get; private set; }

    Node IHasNode.Node => this;

    private List<Node> Siblings => _parent?._children ?? Scene.RootList;

    /// <summary>Runs a template whose create and enable hooks must wait until all of it is there, as in a scene builder.</summary>
    public static T Build<T>(Func<T> template) => Runtime.Current.Lifecycle.Build(template);

    /// <summary>Puts a new component on this node. One that already has a node, as a widget does, brings that along as a child.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.HasNode)
        {
            Add(component.Node);
            return component;
        }
        _components.Add(component);
        MarkStructureChanged();
        component.Attach(this, Runtime.Current.Lifecycle.NextSerial());
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adopts a node, which keeps its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name) => new(name, this);

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == _parent || !IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var pose = keepWorldPose ? (Position, Rotation, WorldScale, _rect?.Size) : default;
        Detach();
        _parent = parent;
        MoveToScene(parent?.Scene ?? Scene);
        Siblings.Add(this);
        MarkStructureChanged();
        MarkMoved();
        _rect?.FollowNewParent();
        if (keepWorldPose)
            RestoreWorldPose(pose.Position, pose.Rotation, pose.WorldScale, pose.Size);
        RefreshActive();
    }

    /// <summary>Makes this node a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Detach();
        MoveToScene(Scenes.Persistent);
        Siblings.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and its children at the end of the frame.</summary>
    public void Destroy()
    {
        _doomed = true;
        Runtime.Current.Lifecycle.DestroyLater(this);
    }

    public void DestroyAfter(float seconds)
    {
        var timer = Add(new Timer());
        timer.After(seconds, Destroy);
    }

    public void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        DestroyChildren();
        Detach();
        IsAlive = false;
    }

    /// <summary>Destroys the children at once, so that a list can be filled again in the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
        MarkStructureChanged();
    }

    private void Detach()
    {
        // Builders reparent the newest root, so the search starts at the end.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        _parent?.MarkStructureChanged();
    }

    private void MoveToScene(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.MoveToScene(scene);
    }

    private void MarkStructureChanged()
    {
        for (var node = this; node is not null; node = node._parent)
            node.StructureVersion++;
    }

    /// <summary>Doomed itself, rather than through an ancestor.</summary>
    private bool IsMarked => _doomed || _dying;

    private bool ShouldBeActive => _active && !_dying && (_parent?.IsActiveInScene ?? true);

    private void RefreshActive()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        // The whole tree changes state before any hook runs, so that a hook sees it as it will be.
        SpreadActive();
        MarkStructureChanged();
        RefreshComponents();
    }

    private void SpreadActive()
    {
        IsActiveInScene = ShouldBeActive;
        foreach (var child in _children)
            child.SpreadActive();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._active)
                child.RefreshComponents();
            if (i < _children.Count && _children[i] != child)
                i = -1;
        }
    }

    private sealed class Timer : Component;
}
