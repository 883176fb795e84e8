/*
 * Builds the user's card once as a hidden panel and refills it on every opening, so the name and
 * picture come from what HomePageManager holds at that moment.
 */
namespace Lumora.Screens.Home;

/// <summary>The user's card: avatar and name.</summary>
internal sealed class HomePersonState(HomePageManager user) : Component
{
    private const float AvatarSize = 280;

    private readonly Label _name = Ui.Label("", Theme.LargeText);
    private readonly LoadTextureUrl _avatar = RemoteMedia.Picture(AvatarSize, AvatarSize, Pictures.Get("bear"));

    /// <summary>The hidden panel.</summary>
    public static HomePersonState Create(HomePageManager user)
    {
        var card = new HomePersonState(user);
        // The display name is shown as plain text, so characters in it that look like tags do not
        // change the label.
        card._name.ReadsTags = false;
        var centre = Ui.Button(
            "个人中心",
            () => Navigation.OpenLoggedIn(ScreenNames.PersonalCentre),
            Icons.User,
            Theme.Orange
        );
        return Ui.Dialog("我的名片", card._avatar, card._name, centre).AsPanel("PersonState").Node.Add(card);
    }

    public void OpenHeadState()
    {
        var home = user;
        PanelStack.Open(Node);
        _name.Text = home.DisplayName;
        _avatar.LoadImage("个人头像", home.HomePageResult.Avatar);
    }
}
