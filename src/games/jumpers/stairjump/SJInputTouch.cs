namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Turns the first contact of a touch into a short jump on the left half of the screen, a long one on the right.</summary>
public sealed class SJInputTouch(UIComMain mainBase) : Component
{
    public event Action? OnTouchLeft;
    public event Action? OnTouchRight;
    public event Action? OnTouchScreen;

    /// <summary>Set once the start menu has started the game.</summary>
    public bool IsGame { get; private set; }

    public void init() => IsGame = true;

    public void _OnTouchLeft()
    {
        OnTouchScreen?.Invoke();
        OnTouchLeft?.Invoke();
    }

    public void _OnTouchRight()
    {
        OnTouchScreen?.Invoke();
        OnTouchRight?.Invoke();
    }

    protected override void OnCreate() => mainBase.OnStartGame += init;

    protected override void OnUpdate()
    {
        if (!IsGame || Input.Touch is not { Phase: TouchPhase.Began } touch)
            return;
        if (touch.Position.X < Display.Width / 2)
            _OnTouchLeft();
        else
            _OnTouchRight();
    }
}
