namespace Lumora.Engine;

// Look-ups. All go depth first in child order, and see inactive nodes too.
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
            found = _children[i].GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> AllInChildren<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>A child by name, or a descendant by a path such as "Panel/Title".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all below it.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }
}
