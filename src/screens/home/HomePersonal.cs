/*
 * Shows one of two animations and a caption by whether the session is logged in, and sends a tap
 * to the card or to the login screen by the same test. Create builds the row and records its tap.
 * InitPersonal then loads the animation, while OnUpdate keeps the visible node and caption in step
 * with the session.
 */
namespace Lumora.Screens.Home;

/// <summary>The personal entry: it opens the user's card, or the login screen for a guest.</summary>
internal sealed class HomePersonal : Component
{
    private const float PictureSize = 88;

    private readonly LoadGifUrl _personalGif = RemoteMedia.Gif(PictureSize, Pictures.Get("bear"));
    private readonly LoadGifUrl _onLoginGif = RemoteMedia.Gif(PictureSize, Pictures.Get("waving-hand"));
    private readonly Label _caption = Ui.Label("");

    public static HomePersonal Create(HomePersonState card, HomeOnClick clicks)
    {
        var entry = new HomePersonal();
        var row = Ui.Row(12, entry._personalGif, entry._onLoginGif, entry._caption)
            .Named("Personal")
            .Padded(new Insets(20, 8, 40, 8));
        row.Node.Add(new RoundedBox(Color.White, RoundedBox.FullyRound) { Shadow = 12 });
        clicks.Record(Ui.Tappable(row, () => ButtonOnClick(card)), "个人入口");
        return row.Node.Add(entry);
    }

    public void InitPersonal()
    {
        ShowLoginState();
        // Only the animation for the present state is requested. A later change of state swaps the
        // nodes in OnUpdate but loads nothing, so the other animation is requested by the next
        // call here.
        var (gif, name, path) = UserSession.Current.IsLoggedIn
            ? (_personalGif, "个人中心", ContentPaths.PersonalEntry)
            : (_onLoginGif, "点击登录", ContentPaths.LoginEntry);
        gif.LoadGif(name, HttpsConfig.ResourceUrl + path).Forget();
    }

    // The home request may end in no callback at all, or log the user out.
    protected override void OnUpdate() => ShowLoginState();

    private static void ButtonOnClick(HomePersonState card)
    {
        // The session is read at the tap, not when the row is built, so one handler serves both
        // states.
        if (UserSession.Current.IsLoggedIn)
            card.OpenHeadState();
        else
            Navigation.Open(ScreenNames.Login);
    }

    private void ShowLoginState()
    {
        (_personalGif.Node.Active, _onLoginGif.Node.Active) = (
            UserSession.Current.IsLoggedIn,
            !UserSession.Current.IsLoggedIn
        );
        _caption.Text = UserSession.Current.IsLoggedIn ? "我的名片" : "点击登录";
    }
}
