namespace Lumora.Training;

/// <summary>
/// The on-screen stick, on the node of its base, whatever that base's pivot: a press or drag on the base gives
/// <see cref="InputVector"/>, the pointer's place across the base from −1 at its lower left corner to 1 at its upper
/// right on each axis, no longer than 1, with no dead zone. The knob, a child anchored at the base's middle, follows it
/// a third of the way. Letting go, or the stick going out of sight, gives zero and puts the knob back.
/// </summary>
public sealed class VirtualJoystick(Node knob) : Component, IPressHandler, IDragHandler
{
    private const float KnobReach = 1 / 3f;

    public Node Knob => knob;

    public Vector2 InputVector { get; private set; }

    /// <summary>From a press on the base until it is let go.</summary>
    public bool IsHeld { get; private set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Steer(pointer);
        IsHeld = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Steer(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => LetGo();

    void IDragHandler.OnDragEnd(PointerEvent pointer) => LetGo();

    protected override void OnAttached() => _ = Node.Rect;

    protected override void OnDisable() => LetGo();

    private void Steer(PointerEvent pointer)
    {
        var rect = Node.Rect.Local;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var across = (pointer.In(Node) - rect.Min) / rect.Size * 2 - Vector2.One;
        InputVector = across.LengthSquared() > 1 ? Vector2.Normalize(across) : across;
        knob.Rect.Position = InputVector * rect.Size * KnobReach;
    }

    private void LetGo()
    {
        (InputVector, IsHeld) = (Vector2.Zero, false);
        knob.Rect.Position = Vector2.Zero;
    }
}
