namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The touch area: raises its press, release and drag events with itself as the sender.</summary>
public sealed class WaterBathTouchArea : Component, IPressHandler, IDragHandler
{
    public event Action<PointerEvent, WaterBathTouchArea>? Drag;
    public event Action<PointerEvent, WaterBathTouchArea>? PointerDown;
    public event Action<PointerEvent, WaterBathTouchArea>? PointerUp;

    void IPressHandler.OnPress(PointerEvent pointer) => PointerDown?.Invoke(pointer, this);

    void IPressHandler.OnRelease(PointerEvent pointer) => PointerUp?.Invoke(pointer, this);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer, this);

    protected override void OnAttached() => _ = Node.Rect;
}
