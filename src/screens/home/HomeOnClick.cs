namespace Lumora.Screens.Home;

/// <summary>Puts a button's presses into the click log.</summary>
public static class HomeOnClick
{
    /// <param name="caption">The button's readable name; its node's name is logged beside it.</param>
    public static Button Record(Button button, string caption)
    {
        button.Clicked += () => OnClickLogManager.Instance.AddClick(caption, button.Node.Name);
        return button;
    }
}
