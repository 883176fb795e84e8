namespace Lumora.Engine;

/// <summary>Shows the children, and lets the pointer reach them, only inside this node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Cuts to the solid pixels of the node's own graphic in place of its rectangle.</summary>
    public bool FollowsGraphic { get; set; }

    /// <summary>The node's own graphic only gives the shape and is not shown.</summary>
    public bool HidesGraphic { get; set; }

    protected override void OnAttached() => _ = Node.Rect;
}
