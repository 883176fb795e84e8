/*
 * Moves the bowl with the pointer and settles it in the oven once their colliders touch: a press
 * stores the grip, a drag moves the bowl, and a release sends it to InitialPosition, which Arrive
 * replaces with the oven's place.
 */
namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// The bowl that is dragged to the oven. Let go anywhere else it goes home; once it touches the oven, the oven is its
/// home, dragging stops and the next step shows.
/// </summary>
public sealed class DraggedBowl : Component
{
    private readonly Node _target;
    private readonly Node _next;
    private Vector2 _offset;

    public DraggedBowl(Node target, Node next, BoxCollider2D box)
    {
        (_target, _next) = (target, next);
        _next.Active = false;
        box.TriggerEntered += contact =>
        {
            if (contact.OtherRoot == _target || contact.Other.Node == _target)
                Arrive();
        };
    }

    public Vector2 InitialPosition { get; private set; }
    public bool IsDragging { get; private set; }
    public bool HasArrived { get; private set; }

    protected override void OnStart()
    {
        // Read here and not in the constructor, which runs before the component is added to its
        // node.
        InitialPosition = Node.LocalPosition2D;
        Node.Add(
            new PointerArea
            {
                Pressed = pointer =>
                {
                    if (HasArrived)
                        return;
                    IsDragging = true;
                    // Keeps the point of grip: a bowl at -400 pressed at -380 gives -20, so a
                    // pointer at 0 puts it at -20.
                    _offset = Node.LocalPosition2D - pointer.In(Node.Parent!);
                },
                Dragged = pointer =>
                {
                    if (IsDragging)
                        Node.LocalPosition2D = pointer.In(Node.Parent!) + _offset;
                },
                Released = _ =>
                {
                    Node.LocalPosition2D = InitialPosition;
                    IsDragging = false;
                },
            }
        );
    }

    private void Arrive()
    {
        if (HasArrived)
            return;
        HasArrived = true;
        InitialPosition = _target.LocalPosition2D;
        // The pointer may still be down, and this makes Dragged ignore its further moves.
        IsDragging = false;
        _next.Active = true;
        Node.LocalPosition2D = InitialPosition;
    }
}
