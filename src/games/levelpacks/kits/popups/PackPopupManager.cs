/*
 * Finds popups by id, shows them and tracks the open ones in order of opening. A popup joins the
 * list when its Show returns true, and leaves it when its Hide calls OnPopupHiding, before the
 * fade has ended. That call goes through the Manager property, which the constructor sets on each
 * popup.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Opens a game's popups by id; several may be open at once.</summary>
public sealed class PackPopupManager : PackManager
{
    private readonly IReadOnlyDictionary<string, PackPopup> _popups;
    private readonly List<PackPopup> _activePopups = [];

    public PackPopupManager(IReadOnlyDictionary<string, PackPopup> popups)
    {
        _popups = popups;
        foreach (var popup in popups.Values)
            popup.Manager = this;
    }

    public bool HasActivePopup => _activePopups.Count > 0;

    public void Show(string id, object[]? inData = null, PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
        {
            Action<string> report = FrameworkVariant.Current.UnknownPopupIsError ? Log.Error : Log.Warning;
            report($"[PopupController] Popup with id {id} does not exist");
        }
        else if (popup.Show(inData, popupClosed))
            _activePopups.Add(popup);
    }

    public PackPopup? GetPopupById(string id) => _popups.GetValueOrDefault(id);

    /// <summary>True when a popup is open, even one that refuses the back key.</summary>
    public bool CloseActivePopup()
    {
        // The last entry is the popup opened last. With an empty list the answer is false, which
        // lets the screen manager use the back key to go back a screen.
        if (_activePopups is not [.., var top])
            return false;
        if (top.CanAndroidBackClosePopup)
            top.Hide(cancelled: true);
        return true;
    }

    public void OnPopupHiding(PackPopup popup) => _activePopups.Remove(popup);

    protected override void OnInitialize()
    {
        foreach (var popup in _popups.Values)
            popup.Initialize();
    }
}
