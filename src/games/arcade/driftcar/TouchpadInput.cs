using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The play area's pad: the half of the screen under the finger steers, and follows the finger as it slides. The
/// arrow keys steer as well, but only a press on the pad starts or restarts a run.
/// </summary>
public sealed class TouchpadInput(DriftEvents events) : Component, IGameInput, IPressHandler, IDragHandler
{
    private bool _isLeftSidePressed;
    private bool _isRightSidePressed;
    private int _semiScreenWidth;

    public bool IsLeftSidePressed() => Input.KeyHeld(Key.Left) || _isLeftSidePressed;

    public bool IsRightSidePressed() => Input.KeyHeld(Key.Right) || _isRightSidePressed;

    public void OnPress(PointerEvent pointer)
    {
        SetSide(pointer.Position.X);
        events.PointerDown.Call();
    }

    public void OnDrag(PointerEvent pointer) => SetSide(pointer.Position.X);

    public void OnRelease(PointerEvent pointer)
    {
        (_isLeftSidePressed, _isRightSidePressed) = (false, false);
        events.PointerUp.Call();
    }

    protected override void OnCreate()
    {
        _semiScreenWidth = (int)Display.Width / 2;
        Node.Get<Image>()!.BlocksPointer = true;
    }

    private void SetSide(float x)
    {
        _isLeftSidePressed = x < _semiScreenWidth;
        _isRightSidePressed = !_isLeftSidePressed;
    }
}
