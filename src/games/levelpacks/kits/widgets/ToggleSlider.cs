/*
 * Turns presses and drags into an on/off state, depending on which half of the area the pointer is
 * in. Every change of state goes through SetToggle, which stores it, tells the listener and then
 * moves the handle. Colour and labels follow the handle's position while it is held or sliding,
 * and Settle fixes them at their end values.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A switch whose handle slides between the ends of an area.</summary>
public sealed class ToggleSlider(Graphic handle, Node handleSlideArea) : PackUIBehaviour, IPressHandler, IDragHandler
{
    private bool _isHandleMoving;
    private bool _isHandleAnimating;

    public bool DefaultIsOn { get; init; } = true;

    /// <summary>The handle's travel time in seconds.</summary>
    public float HandleAnimSpeed { get; init; }
    public bool HandleFollowsMouse { get; init; }
    public Color HandleOnColor { get; init; } = Color.White;
    public Color HandleOffColor { get; init; } = Color.White;
    public Label? OnText { get; init; }
    public Label? OffText { get; init; }
    public bool IsOn { get; private set; }
    public Action<bool>? OnValueChanged { get; set; }

    /// <summary>
    /// Positions count from the centre, so an area 80 wide lets the handle run from -40 to 40.
    /// </summary>
    private float Reach => handleSlideArea.Rect.Width / 2;

    public void Toggle() => SetToggle(!IsOn, animate: true);

    public void SetToggle(bool on, bool animate)
    {
        IsOn = on;
        // Listeners hear of the change before the handle moves, and also once at start with
        // DefaultIsOn.
        OnValueChanged?.Invoke(on);
        var target = on ? Reach : -Reach;
        _isHandleAnimating = animate && HandleAnimSpeed > 0;
        if (_isHandleAnimating)
            PackUIAnimation.PositionX(handle, target, HandleAnimSpeed).EasedOut().Then(Settle).Play();
        else
        {
            handle.At(target, 0);
            Settle();
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        _isHandleMoving = true;
        UpdateHandle(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => UpdateHandle(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        // Cleared before the update, so that a handle that followed the pointer now lets the
        // pointer's half decide the state.
        _isHandleMoving = false;
        UpdateHandle(pointer);
    }

    protected override void OnStart() => SetToggle(DefaultIsOn, animate: false);

    protected override void OnUpdate()
    {
        if (_isHandleMoving || _isHandleAnimating)
            ShowState(Maths.InverseLerp(-Reach, Reach, handle.Node.Rect.Position.X));
    }

    private void UpdateHandle(PointerEvent pointer)
    {
        var x = Maths.Clamp(pointer.In(handleSlideArea).X, -Reach, Reach);
        // With x at -10 while on, the switch toggles; exactly 0 counts as off.
        if (_isHandleMoving && HandleFollowsMouse)
            handle.At(x, 0);
        else if (x > 0 != IsOn)
            Toggle();
    }

    private void Settle()
    {
        _isHandleAnimating = false;
        ShowState(IsOn ? 1 : 0);
    }

    private void ShowState(float on)
    {
        handle.Color = Color.Lerp(HandleOffColor, HandleOnColor, on);
        OnText?.Alpha = on;
        OffText?.Alpha = 1 - on;
    }
}
