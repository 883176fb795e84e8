/*
 * Lets a node answer the pointer through delegates, without a component class of its own.
 * PointerRouter asks Takes before it sends an event, and the interface methods then hand the event
 * to the matching delegate, so delegates can be set or cleared at any time.
 */
namespace Lumora.Engine;

/// <summary>Pointer handlers made of lambdas. It needs no graphic, and leaves the kinds it has no lambda for to its parents.</summary>
public sealed class PointerArea
    : Component,
        IPressHandler,
        IClickHandler,
        IHoverHandler,
        IDragHandler,
        IDropHandler,
        IWheelHandler
{
    public Action<PointerEvent>? Pressed { get; set; }
    public Action<PointerEvent>? Released { get; set; }
    public Action<PointerEvent>? Clicked { get; set; }
    public Action<PointerEvent>? Entered { get; set; }
    public Action<PointerEvent>? Exited { get; set; }
    public Action<PointerEvent>? DragStarted { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? DragEnded { get; set; }
    public Action<PointerEvent>? Dropped { get; set; }
    public Action<PointerEvent>? Scrolled { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IHoverHandler.OnEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IHoverHandler.OnExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    void IDragHandler.OnDragStart(PointerEvent pointer) => DragStarted?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    void IDropHandler.OnDrop(PointerEvent pointer) => Dropped?.Invoke(pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer) => Scrolled?.Invoke(pointer);

    /// <summary>
    /// The class implements all six handler interfaces, so a type test alone would make it swallow
    /// every event. One delegate of a kind is enough: with only Released set, the press is taken
    /// too and does nothing. Scrolled answers for any type not listed above it, so a new kind needs
    /// a branch.
    /// </summary>
    internal bool Takes(Type kind) =>
        kind == typeof(IPressHandler) ? (Pressed ?? Released) is not null
        : kind == typeof(IClickHandler) ? Clicked is not null
        : kind == typeof(IHoverHandler) ? (Entered ?? Exited) is not null
        : kind == typeof(IDragHandler) ? (DragStarted ?? Dragged ?? DragEnded) is not null
        : kind == typeof(IDropHandler) ? Dropped is not null
        : Scrolled is not null;

    /// <summary>
    /// The value is dropped; the rectangle is asked for at once because it is what blocks the
    /// pointer.
    /// </summary>
    protected override void OnAttached() => _ = Node.Rect;
}
