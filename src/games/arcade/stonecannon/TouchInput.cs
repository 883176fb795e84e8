namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// The full-screen touch surface under the panels. It stays deaf until the menu has been left, then keeps the world x
/// of the last touch and whether a touch is held.
/// </summary>
public sealed class TouchInput(Camera camera) : Component, IPlayerInput, IPressHandler, IDragHandler
{
    private float _touchPositionX;
    private bool _isPressed;
    private bool _isPointerDown;
    private bool _isPointerUp;
    private bool _isRaycastTarget;

    public bool IsRaycastTarget => _isRaycastTarget;

    public bool IsPointerDown()
    {
        var was = _isPointerDown;
        _isPointerDown = false;
        return was;
    }

    public bool IsPointerUp()
    {
        var was = _isPointerUp;
        _isPointerUp = false;
        return was;
    }

    public float GetTouchPointX() => _touchPositionX;

    public bool IsShootPressed() => _isPressed;

    public void OnDrag(PointerEvent pointer)
    {
        if (_isRaycastTarget)
            UpdatePositionX();
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_isRaycastTarget)
            return;
        (_isPressed, _isPointerUp) = (false, true);
        UpdatePositionX();
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!_isRaycastTarget)
            return;
        (_isPressed, _isPointerDown) = (true, true);
        UpdatePositionX();
    }

    public void OpenRaycastTarget() => _isRaycastTarget = true;

    private void UpdatePositionX() => _touchPositionX = camera.ScreenToWorld(Input.PointerPosition).X;
}
