namespace Lumora.Engine;

/// <summary>A component whose rectangle takes the size of its content on any side that has not been set.</summary>
internal interface ISelfSizing : IHasNode
{
    bool Enabled { get; }

    /// <summary>The width (axis 0) or height (axis 1) of the content. Widths are final when heights are asked for.</summary>
    float Measure(int axis);
}
