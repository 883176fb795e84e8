/*
 * Shows one activity's banner at a time and carries out the jump behind it. OpenPanel takes the
 * list from the stored reply, and the arrows and the banner then work on that same list until the
 * next opening. ButtonTextureSet keeps no state, so ActivityPopupLayer uses it for its popups too.
 */
using static Lumora.Api.AmblyopiaHubConfig;

namespace Lumora.Screens.Zones;

/// <summary>The panel that pages through the banners of the limited-time activities.</summary>
internal sealed class LimitedActivityPanel(HubReplies replies) : Component
{
    private readonly LoadTextureUrl _banner = RemoteMedia.Picture(1200, 675).Named("Banner");
    private IReadOnlyList<TimeActivities> _list = [];
    private int _index;

    /// <summary>The hidden panel.</summary>
    public static LimitedActivityPanel Create(HubReplies replies)
    {
        var panel = new LimitedActivityPanel(replies);
        var row = Ui.Row(
            Ui.IconButton(Icons.Back, () => panel.ButtonNextOrTop(isNext: false)).Named("Previous"),
            Ui.Tappable(
                panel._banner.With(RoundCorners.Create(Theme.Paper)),
                () => ButtonTextureSet(panel._list[panel._index])
            ),
            Ui.IconButton(Icons.Forward, () => panel.ButtonNextOrTop(isNext: true)).Named("Next")
        );
        return Ui.Dialog("限时活动", row).AsPanel("LimitedActivity").Node.Add(panel);
    }

    /// <summary>Carries out an activity's jump: to a scene, a tip, nowhere, or a web page.</summary>
    public static void ButtonTextureSet(TimeActivities config)
    {
        // The order of the tests decides: an address that contains "Scene" anywhere counts as a
        // scene jump and is not opened as a web page.
        var jump = config.JumpUrl;
        if (jump.Contains("Scene"))
            WithArgument(Navigation.Open);
        else if (jump.Contains("WarningTip"))
            WithArgument(StatusTip.Show);
        else if (jump.Contains("Null"))
            Log.Warning("广告不做任何处理" + jump);
        else if (jump != "")
            ExternalLink.Open(jump);

        void WithArgument(Action<string> act)
        {
            // The argument is the part after the first colon, up to a second one: "Scene:A:B"
            // gives "A". Without a colon nothing happens.
            if (jump.Split(':') is [_, var argument, ..])
                act(argument);
        }
    }

    public void OpenPanel()
    {
        _list = replies.AmblyopiaResult.TimeActivities;
        // With no activities the panel stays closed, which also keeps the arrows from dividing by
        // a count of zero.
        if (_list.Count == 0)
            return;
        PanelStack.Open(Node);
        LoadBanner();
    }

    private void ButtonNextOrTop(bool isNext)
    {
        // Adding the count less one steps back without going negative: with three activities, 0
        // becomes (0 + 2) % 3 = 2.
        _index = (_index + (isNext ? 1 : _list.Count - 1)) % _list.Count;
        // The same picture, as with a single activity, must not be let go while it is still on
        // show.
        if (_list[_index].TitleImage == _banner.ImageUrl)
            return;
        RemoteMedia.LetGo(_banner.ImageUrl);
        LoadBanner();
    }

    private void LoadBanner() => _banner.LoadImage(_list[_index].Title, _list[_index].TitleImage);
}
