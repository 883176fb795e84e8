namespace Lumora.Engine;

// Look-ups. All go depth first in child order, and see inactive nodes too. Below the node asked, they pass over a node
// that is doomed and all under it: a node destroyed in this frame is gone to its neighbours at once, though it stays in
// the tree, and in Children, until the frame ends.
public sealed partial class Node
{
    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>On this node or the first descendant that has one.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (!_children[i].IsMarked)
                found = _children[i].GetInChildren<T>();
        }
        return found;
    }

    public IEnumerable<T> AllInChildren<T>()
    {
        var nodes = new List<Node> { this };
        foreach (var child in _children)
            child.CollectFound(nodes, activeOnly: false);
        return nodes.SelectMany(node => node._components.OfType<T>());
    }

    /// <summary>The first child that is not doomed and matches.</summary>
    public Node? FindChild(Func<Node, bool> match)
    {
        foreach (var child in _children)
        {
            if (!child.IsMarked && match(child))
                return child;
        }
        return null;
    }

    /// <summary>The children that are not doomed and match, as a list of their own.</summary>
    public List<Node> FindChildren(Func<Node, bool> match) =>
        _children.Where(child => !child.IsMarked && match(child)).ToList();

    /// <summary>A child by name, or a descendant by a path such as "Panel/Title".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name && !child.IsMarked);
        return node;
    }

    /// <summary>This node and all below it.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    /// <summary>Adds this node and all below it that a look-up sees: none that is doomed, and only active ones if asked.</summary>
    internal void CollectFound(List<Node> nodes, bool activeOnly)
    {
        if (IsMarked || (activeOnly && !IsActiveInScene))
            return;
        nodes.Add(this);
        foreach (var child in _children)
            child.CollectFound(nodes, activeOnly);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }
}
