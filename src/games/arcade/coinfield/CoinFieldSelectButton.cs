namespace Lumora.Games.Arcade.CoinField;

/// <summary>Selects a button each time it is enabled, so that keys and the pad start from it.</summary>
public sealed class CoinFieldSelectButton(Control? selectedButton) : Component
{
    public Control? SelectedButton { get; } = selectedButton;

    protected override void OnEnable()
    {
        if (SelectedButton is not null)
            Pointer.Selected = SelectedButton;
    }
}
