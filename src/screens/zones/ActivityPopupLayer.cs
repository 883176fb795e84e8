using System.Globalization;
using static Lumora.Api.AmblyopiaHubConfig;

namespace Lumora.Screens.Zones;

/// <summary>The layer of activity popups. It opens even when none is due, so only its items block the pointer.</summary>
/// <param name="stores">The zones' last replies, which list the popups, and whether the start-up ones were closed.</param>
internal sealed class ActivityPopupLayer(ScreenStores stores) : Component
{
    private const string KeyPrefix = "ads";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The hidden layer.</summary>
    public static ActivityPopupLayer Create(ScreenStores stores) =>
        Ui.Group().Named("FullScreenPop").Hidden().Add(new ActivityPopupLayer(stores));

    public void InitFullScreenPop()
    {
        if (!SoftwareDeclaration.IsAccepted)
            return;
        PanelStack.Open(Node);
        CreateActivityList();
    }

    /// <summary>Whether the popup with this settings key is due.</summary>
    private bool OpenAdvert(string name, PopupFrequency type) =>
        type switch
        {
            PopupFrequency.OpenSoftware => !stores.AreStartUpPopupsClosed,
            PopupFrequency.FirstTime => !Prefs.Has(name),
            PopupFrequency.SevenDay => DaySet(name, 7),
            PopupFrequency.ThreeDay => DaySet(name, 3),
            PopupFrequency.EveryDay => DaySet(name, 1),
            _ => false,
        };

    // A time that cannot be read counts as none; closing the popup then mends it.
    private static bool DaySet(string name, int day) =>
        !DateTime.TryParseExact(
            Prefs.GetString(name),
            TimeFormat,
            CultureInfo.InvariantCulture,
            default,
            out var closed
        )
        || (Time.Now - closed).TotalDays >= day;

    private void ButtonBack(string name, PopupFrequency type, Node item)
    {
        if (type == PopupFrequency.OpenSoftware)
            stores.AreStartUpPopupsClosed = true;
        else
            Prefs.SetString(name, Time.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        item.Destroy();
    }

    private void CreateActivityList()
    {
        foreach (var activity in stores.Hubs.AmblyopiaResult.TimeActivities)
        {
            var (name, type) = (KeyPrefix + activity.Id, (PopupFrequency)activity.PopupType);
            if (activity.WhetherPopup == 1 && OpenAdvert(name, type))
                AddItem(activity, item => ButtonBack(name, type, item));
        }
    }

    private void AddItem(TimeActivities activity, Action<Node> close)
    {
        var picture = RemoteMedia.Picture(1360, 765).Named("PopUp").With(RoundCorners.Create(Theme.Paper));
        var item = Ui.Dialog("", picture).Under(Node);
        item.Panel.Padded(Theme.Gap);
        item.WithCloseButton(() => close(item));
        Ui.Tappable(picture, () => close(item)).Clicked += () => LimitedActivityPanel.ButtonTextureSet(activity);
        picture.LoadImage("", activity.PopupImage);
    }
}
