namespace Lumora.Engine;

/// <summary>
/// A component that answers the pointer on a canvas. Its node's rectangle blocks the pointer, and it also gets the
/// events of its kind that nothing below it takes.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when something else takes over the press as a drag.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this node, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag ended over this node; comes before the dragged node's own end.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
