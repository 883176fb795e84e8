using Lumora.Screens.Login;

namespace Lumora.Screens.Personal;

/// <summary>The page: the profile card on the left, and the account's entries on the right.</summary>
internal static class PersonalCentreView
{
    private const int Columns = 4;
    private const float Gap = 24;
    private static readonly Vector2 TileSize = new(284, 390);

    public static void Build(
        ProfileCard profile,
        Home.HomePageManager user,
        PersonalCentreController controller,
        Logout logout
    )
    {
        var policy = AgreementPolicyController.Create();
        var head = AvatarChoice.Create(profile.PanelAvatar, user);
        var password = new PasswordChange(controller, logout);
        var settings = new AccountPanels(profile.PanelName, policy, logout);
        var cache = CacheSizes.Create();
        var card = profile.BuildCard(
            2 * TileSize.Y + Gap,
            Ui.Button("修改头像", LoggedIn(head.OpenPanel), Icons.Camera, Color.White),
            Ui.Button("修改昵称", LoggedIn(settings.OpenNickNamePanel), Icons.Pencil, Color.White)
        );
        var tiles = Ui.Grid(
            Columns,
            Tile("修改密码", "locked-with-key", Theme.Orange, LoggedIn(() => PanelStack.Open(password.Panel))),
            Tile("举报留言", "love-letter", Theme.Pink, LoggedIn(settings.OpenReportCommentPanel)),
            Tile("清理缓存", "broom", Theme.Green, cache.OpenPanel),
            Tile("检查更新", "rocket", Theme.Violet, () => ExternalLink.Open(HttpsConfig.StoreUrl)),
            Tile(
                "官方网站",
                "globe-showing-asia-australia",
                Theme.Blue,
                () => ExternalLink.Open(HttpsConfig.OfficialWebsiteUrl)
            ),
            Tile(
                "用户协议",
                "scroll",
                Theme.Violet,
                () => policy.OpenPanel(AgreementPolicyController.Agreement).Forget()
            ),
            Tile("隐私政策", "shield", Theme.Blue, () => policy.OpenPanel(AgreementPolicyController.Privacy).Forget()),
            Tile("注销账号", "wastebasket", Theme.Red, LoggedIn(() => PanelStack.Open(settings.WriteOffPanel)))
        );
        Page.Create(
            Backdrops.Meadow(),
            Page.Header(
                "个人中心",
                Navigation.BackToStart,
                Page.Chip("退出登录", "door", LoggedIn(() => logout.LogOut("您已退出登录！\n感谢您的信任与陪伴！")))
            ),
            Page.Sheet(Ui.Row(Gap, card, tiles.Spaced(Gap))),
            head,
            password.Panel,
            settings.NickNamePanel,
            settings.ReportPanel,
            settings.WriteOffPanel,
            cache,
            cache.TipPanel
        );
    }

    private static Action LoggedIn(Action action) =>
        () =>
        {
            if (LoginGate.Passes())
                action();
        };

    private static Button Tile(string caption, string picture, Color colour, Action action) =>
        TileCard.Create(caption, Ui.Picture(picture, 160), colour, TileSize, action);
}
