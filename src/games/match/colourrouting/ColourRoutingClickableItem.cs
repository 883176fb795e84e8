namespace Lumora.Games.Match.ColourRouting;

/// <summary>An area whose click is forwarded to whatever is wired to it.</summary>
public sealed class ColourRoutingClickableItem : Component
{
    public event Action? OnClick;

    public void Click() => OnClick?.Invoke();
}
