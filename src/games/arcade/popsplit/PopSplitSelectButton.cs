namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Selects a button when its panel shows, so that keys and a pad can press it at once.</summary>
public sealed class PopSplitSelectButton(Control selectedButton) : Component
{
    protected override void OnEnable() => Pointer.Selected = selectedButton;
}
