namespace Lumora.Engine;

/// <summary>Makes its node's rectangle clickable.</summary>
public class Button : Control, IClickHandler
{
    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>Does what a click does, unless the button is hidden or disabled.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClicked();
    }

    /// <summary>Replaces all that listens to <see cref="Clicked"/>.</summary>
    public void SetAction(Action? clicked) => Clicked = clicked;

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    protected virtual void OnClicked() => Clicked?.Invoke();
}
