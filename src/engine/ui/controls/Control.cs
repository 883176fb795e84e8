namespace Lumora.Engine;

/// <summary>Something the user operates. Its node's rectangle takes the pointer, with or without a graphic.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private const float FeedbackSeconds = 0.08f;
    private const float HoverPixels = 8;
    private const float PressPixels = -8;
    private const float SmallestSide = 100;

    private static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);
    private static readonly Color DisabledTint = new(0.92f, 0.92f, 0.92f, 0.5f);

    private float _swellBefore;
    private float _changedAt;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even when the control is hidden while it is held.</summary>
    public event Action? Released;

    /// <summary>Off, the control is pale and does not answer, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is drawn swelling under the pointer and sinking when pressed. Its node's scale is never touched.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Whether it is drawn pale while it is not <see cref="Interactable"/>.</summary>
    public bool PalesWhenDisabled { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected => Pointer.Selected == this;

    /// <summary>Running and interactable, and under no <see cref="FadeGroup"/> that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    internal Color FeedbackTint =>
        !Interactable && PalesWhenDisabled ? DisabledTint
        : IsPressed && ShowsFeedback ? PressedTint
        : Color.White;

    internal float FeedbackZoom =>
        ShowsFeedback && Interactable
            ? 1 + Swell / MathF.Max(SmallestSide, MathF.Max(Node.Rect.Width, Node.Rect.Height))
            : 1;

    private float Swell =>
        Maths.Lerp(
            _swellBefore,
            IsPressed ? PressPixels
                : IsHovered ? HoverPixels
                : 0,
            (Time.UnscaledElapsed - _changedAt) / FeedbackSeconds
        );

    void IHoverHandler.OnEnter(PointerEvent pointer) => SetState(IsUsable, IsPressed);

    void IHoverHandler.OnExit(PointerEvent pointer) => SetState(false, IsPressed);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        SetState(IsHovered, true);
        Pressed?.Invoke();
        OnPressed(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => Release();

    protected internal virtual void OnDeselected() { }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected override void OnAttached() => _ = Node.Rect;

    private protected override void Leave()
    {
        IsHovered = false;
        Release();
    }

    private void Release()
    {
        if (!IsPressed)
            return;
        SetState(IsHovered, false);
        Released?.Invoke();
    }

    private void SetState(bool hovered, bool pressed) =>
        (_swellBefore, _changedAt, IsHovered, IsPressed) = (Swell, Time.UnscaledElapsed, hovered, pressed);
}
