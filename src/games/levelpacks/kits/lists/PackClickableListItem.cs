/*
 * Passes a click of the node's button to OnListItemClicked with the Index and Data held at that
 * moment, so a list can give the row another item without subscribing again.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A list's row that reports the clicks of the button on its node.</summary>
public class PackClickableListItem : PackUIBehaviour
{
    public int Index { get; set; }
    public object? Data { get; set; }
    public Action<int, object?>? OnListItemClicked { get; set; }
    /// <summary>
    /// While no button is found the field stays null, and each access looks again.
    /// </summary>
    public Button? UIButton => field ??= Node.Get<Button>();

    protected override void OnStart()
    {
        if (UIButton is { } button)
            button.Clicked += OnClicked;
        else
            Log.Error("[ClickableListItem] There is no Button component on this Vorrel.");
    }

    private void OnClicked()
    {
        if (OnListItemClicked is null)
            Log.Warning("[ClickableListItem] OnListItemClicked has not been set on object " + Node.Name);
        else
            OnListItemClicked(Index, Data);
    }
}
