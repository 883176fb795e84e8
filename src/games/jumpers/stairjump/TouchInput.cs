namespace Lumora.Games.Jumpers.StairJump;

/// <summary>
/// Turns the first contact of a touch into a short jump on the left half of the screen, a long one on the right. With
/// the filter glasses a held left or right control does the same, with a gamepad or in a headset.
/// </summary>
public sealed class TouchInput(StairJumpVariant variant, GameStartPanel? mainBase = null) : Component
{
    public event Action? OnTouchLeft;
    public event Action? OnTouchRight;
    public event Action? OnTouchScreen;

    /// <summary>Set once the start menu has started the game.</summary>
    public bool IsPlaying { get; private set; }

    public void Begin() => IsPlaying = true;

    public void RaiseTouchLeft()
    {
        OnTouchScreen?.Invoke();
        OnTouchLeft?.Invoke();
    }

    public void RaiseTouchRight()
    {
        OnTouchScreen?.Invoke();
        OnTouchRight?.Invoke();
    }

    protected override void OnCreate() => mainBase?.OnStartGame += Begin;

    protected override void OnUpdate()
    {
        if (!IsPlaying || (variant.IsGlasses && Pointer.IsOverUi))
            return;
        if (Input.Touch is { Phase: TouchPhase.Began } touch)
        {
            if (touch.Position.X < Display.Width / 2)
                RaiseTouchLeft();
            else
                RaiseTouchRight();
        }
        if (!variant.IsGlasses || !(InputDevices.Current.Model == InputModel.Gamepad || variant.IsVr))
            return;
        if (GameControls.LeftArrow())
            RaiseTouchLeft();
        if (GameControls.RightArrow())
            RaiseTouchRight();
    }
}
