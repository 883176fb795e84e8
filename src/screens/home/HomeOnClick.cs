namespace Lumora.Screens.Home;

/// <summary>Puts a button's presses into the click log.</summary>
public static class HomeOnClick
{
    /// <param name="chinaName">The button's readable name; its node's name is logged beside it.</param>
    public static Button Record(Button button, string chinaName)
    {
        button.Clicked += () => OnClickLogManager.Instance.AddLogData(chinaName, button.Node.Name);
        return button;
    }
}
