namespace Lumora.Screens.Home;

/// <summary>Puts the home page's button presses into the click log, which lasts the app; the page empties it as it goes.</summary>
public sealed class HomeOnClick(OnClickLogManager log)
{
    /// <param name="caption">The button's readable name; its node's name is logged beside it.</param>
    public Button Record(Button button, string caption)
    {
        button.Clicked += () => log.AddClick(caption, button.Node.Name);
        return button;
    }

    public void Clear() => log.ClearLogData();
}
