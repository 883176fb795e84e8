namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The on-screen stick: a knob that follows the finger inside its disc, pivoted at the corner.</summary>
public sealed class SpacePilotVirtualJoystick(RectTransformSize background, Node joystickImg)
    : Component,
        IPressHandler,
        IDragHandler
{
    private Vector2? _rest;

    public Vector2 InputVector { get; private set; }
    public bool IsTouching { get; private set; }

    /// <summary>The knob's offset from the middle, in pixels.</summary>
    public Vector2 Knob => joystickImg.LocalPosition2D - (_rest ?? joystickImg.LocalPosition2D);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Follow(pointer);
        IsTouching = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        InputVector = Vector2.Zero;
        joystickImg.LocalPosition2D = _rest ?? joystickImg.LocalPosition2D;
        IsTouching = false;
    }

    private void Follow(PointerEvent pointer)
    {
        // Where layout left the knob is its middle.
        _rest ??= joystickImg.LocalPosition2D;
        // Measured from the middle, this is the corner-pivot reckoning (2p - 1 of the share across) shifted by half.
        var p = pointer.In(Node) / background.Size;
        var input = 2 * p;
        InputVector = input.Length() > 1 ? input / input.Length() : input;
        joystickImg.LocalPosition2D = _rest.Value + InputVector * background.Size / 3;
    }
}

/// <summary>The size of the stick's disc in pixels.</summary>
public sealed record RectTransformSize(Vector2 Size);
