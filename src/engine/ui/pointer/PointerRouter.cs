/*
 * Route stores the input in _event, which the later steps read, then handles hover, press or drag,
 * release and wheel in that order. Press picks the target nodes, and they stay fixed until Release
 * clears them, wherever the pointer goes. Targets are found by walking up from the node under the
 * pointer, and Send calls the willing handlers of that one node.
 */
namespace Lumora.Engine;

/// <summary>Turns the pointer's state into events for the handlers under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>In screen pixels; generous, since a child's click is seldom still.</summary>
    private const float DragThreshold = 14;

    private readonly List<Node> _hovered = [];
    /// <summary>
    /// Kept from call to call: PressPosition and Dragged outlive the update in Route, and a Dragged
    /// that is not null means the drag has passed its threshold.
    /// </summary>
    private PointerEvent _event;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private Control? _selected;

    public Node? Over => _event.Over;

    public Control? Selected
    {
        // A control that stopped running reads as null here at once, while the field holds it
        // until Route clears it through the setter, which calls OnDeselected.
        get => _selected is { IsRunning: true } ? _selected : null;
        set
        {
            if (_selected == value)
                return;
            var before = _selected;
            // Set before the call below, so that OnDeselected already sees the new selection.
            _selected = value;
            if (before is { IsAlive: true })
                Log.Guard(static control => control.OnDeselected(), before);
        }
    }

    public void Route(Node? over, Camera? camera)
    {
        // A drag stays with the camera it began under, even when the pointer leaves the canvas.
        var isUnderWay =
            !Input.PointerDown && (Input.PointerHeld || Input.PointerUp) && (_pressed ?? _draggable) is not null;
        _event = _event with
        {
            Position = Input.PointerPosition,
            Delta = Input.PointerDelta,
            Wheel = Input.Wheel,
            Over = over,
            Camera = isUnderWay ? _event.Camera : camera,
        };
        if (_selected is { IsRunning: false })
            Selected = null;
        Hover(over);
        if (Input.PointerDown)
            Press(over);
        else if (_draggable is not null && _event.Delta != Vector2.Zero)
            Drag(_draggable);
        if (Input.PointerUp)
            Release(over);
        if (_event.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(over), static (handler, pointer) => handler.OnWheel(pointer));
    }

    private static bool Takes<T>(Component component) =>
        component is T && component.IsRunning && (component is not PointerArea area || area.Takes(typeof(T)));

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (Takes<T>(node.Components[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A canvas that sorts apart ends the walk, so its events never reach the nodes above it.
    /// </summary>
    private static Node? Above(Node node) => node.Get<Canvas>() is { SortsApart: true } ? null : node.Parent;

    private static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !Has<T>(node))
            node = Above(node);
        return node;
    }

    private void Hover(Node? over)
    {
        // Exits go out before enters. The loop runs backwards because it removes entries; an
        // ancestor shared by the old and new node stays in the list and gets neither event.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (over is not null && over.IsWithin(node))
                continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnExit(pointer));
        }
        for (var node = Nearest<IHoverHandler>(over); node is not null; node = Nearest<IHoverHandler>(Above(node)))
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnEnter(pointer));
        }
    }

    private void Press(Node? over)
    {
        _event = _event with { PressPosition = _event.Position, Dragged = null };
        (_pressed, _clickable, _draggable) = (
            Nearest<IPressHandler>(over),
            Nearest<IClickHandler>(over),
            Nearest<IDragHandler>(over)
        );
        Selected = Nearest<Control>(over)?.Get<Control>() is { IsUsable: true } control ? control : null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void Drag(Node node)
    {
        if (_event.Dragged is null)
        {
            var moved = _event.Position - _event.PressPosition;
            // Moved by (10, 9), about 13.5 pixels, nothing is sent; at (12, 9), exactly 15, the
            // drag starts with that whole way as its Delta, and OnDragStart and OnDrag follow in
            // the same call.
            if (moved.Length() < DragThreshold)
                return;
            // The first step covers the way since the press, so that what is dragged stays under the pointer.
            _event = _event with
            {
                Dragged = node,
                Delta = moved,
            };
            _clickable = null;
            // A list dragged by a button inside it releases the button, while a handle dragged
            // inside a pressed panel leaves the panel pressed.
            if (_pressed is not null && !node.IsWithin(_pressed))
                LetGo();
            Send<IDragHandler>(node, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        Send<IDragHandler>(node, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(Node? over)
    {
        // Null once a drag has begun, since Drag clears _clickable. The handlers hear release,
        // click, drop and drag end in this order, with Dragged still set until all are done.
        var clicked = Nearest<IClickHandler>(over) == _clickable ? _clickable : null;
        LetGo();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (_event.Dragged is { } dragged)
        {
            Send<IDropHandler>(Nearest<IDropHandler>(over), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
        _clickable = _draggable = null;
        _event = _event with { Dragged = null };
    }

    private void LetGo()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
        where T : class
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            // Asked again before each call, so a component that an earlier handler switched off is
            // skipped.
            if (node.Components[i] is T handler && Takes<T>(node.Components[i]))
                Log.Guard(static sent => sent.call(sent.handler, sent._event), (call, handler, _event));
        }
    }
}
