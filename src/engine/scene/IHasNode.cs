namespace Lumora.Engine;

/// <summary>A node, or a component standing for its node, so that placing and tweening read the same for both.</summary>
public interface IHasNode
{
    Node Node { get; }
}
