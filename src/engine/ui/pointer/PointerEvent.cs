namespace Lumora.Engine;

/// <summary>What the pointer is doing. Positions are in screen pixels.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }
    public Vector2 Delta { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>In notches; up is positive.</summary>
    public float Wheel { get; init; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Over { get; init; }
    public Node? Dragged { get; init; }

    /// <summary>The camera through which the canvas was hit; null for an overlay.</summary>
    public Camera? Camera { get; init; }

    /// <summary>The pointer in a node's own coordinates.</summary>
    public Vector2 In(Node node) => ToLocal(node, Position);

    /// <summary>This frame's movement in a node's own coordinates.</summary>
    public Vector2 DeltaIn(Node node) => In(node) - ToLocal(node, Position - Delta);

    private Vector2 ToLocal(Node node, Vector2 screen) =>
        UiSpace.Meet(node, UiSpace.RayThrough(Camera, screen)) ?? default;
}
