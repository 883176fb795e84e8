/*
 * Lays out the team page and connects its buttons to panels, scenes and web pages. Build makes one
 * video player and three panels, gives their open methods to the cards, and adds them all to the
 * page. The library and the news send their requests when opened, while the reminder only reads a
 * kept reply. Web pages go through OpenWebPage, which notes the address and orientation before it
 * changes the scene; the official site is opened as an external link instead.
 */
using Lumora.Screens.Cartoon;
using Lumora.Screens.WebPage;

namespace Lumora.Screens.Team;

/// <summary>The special-team page: a carousel of banners beside its six main entries, over a row of links.</summary>
internal static class TeamView
{
    private const string VisionTestScene = SceneNames.VisionTest;
    private const int Columns = 3;
    private const float Gap = 28;
    private static readonly Vector2 CardSize = new(372, 346);
    /// <summary>
    /// As tall as two rows of cards with the gap between them: 2 * 346 + 28 = 720. Static fields
    /// are set in the order they are written, so CardSize has to stand above this line; below it,
    /// its height would still be 0 and the banner only 28 tall.
    /// </summary>
    private static readonly Vector2 BannerSize = new(580, 2 * CardSize.Y + Gap);

    public static void Build(TeamRequests requests)
    {
        // One player serves both the banners and the library's cards.
        var player = VideoPanel.Create();
        var library = new TeamVideoBook(player, requests);
        var news = new TeamGoodStory(requests);
        // Gets only the kept replies, since it sends nothing itself: TeamController asks for the
        // picture's address when the page starts.
        var reminder = new TeamTrainingReminder(requests.Kept);
        var banners = ImageSwiper.Create(
            BannerSize,
            [
                Banner("认识 Piko", Mascot.Waving, Theme.Orange, PagePaths.WelcomeVideo, player),
                Banner("护眼三件事", Mascot.Cheering, Theme.Green, PagePaths.EyeCareVideo, player),
            ]
        );
        // Six cards in three columns make the two rows that the banner's height is reckoned from.
        // Another row would need a new BannerSize.
        var cards = Ui.Grid(
            Columns,
            Card("视频宝典", "movie-camera", Theme.Blue, library.OpenPanel),
            Card("护眼喜报", "party-popper", Theme.Pink, news.OpenPanel),
            Card("动画频道", "television", Theme.Violet, () => Navigation.Open(CartoonChannel.SceneName)),
            Card("视力问卷", "clipboard", Theme.Green, ButtonVisionTest),
            Card("训练提醒", "alarm-clock", Theme.Orange, reminder.OpenHomeTrainingReminder),
            Card("课程看板", "bar-chart", Theme.Blue, () => ButtonDataDashboardUrl(Address(PagePaths.Dashboard)))
        );
        var links = Ui.Row(
            Page.Chip("使用帮助", "light-bulb", () => ButtonAiWebUrl(Address(ContentPaths.HelpPage))),
            Page.Chip("关于我们", "baby-chick", () => ButtonBrandWebUrl(Address(PagePaths.Brand))),
            ServiceContact.Chip(),
            Page.Chip("官方网站", "globe-showing-asia-australia", OpenOfficialWebsiteUrl)
        );
        // The panels and the player are added here along with the visible parts; the cards and
        // banners only open them.
        Page.Create(
            Backdrops.Town(),
            Page.Header("护眼团队", ButtonBackHome),
            Ui.Row(Gap, banners, cards.Spaced(Gap)).Anchored(Anchor.Top, 0, -Page.HeaderHeight - 8),
            links.Anchored(Anchor.Bottom, 0, Theme.Margin),
            library.Panel,
            news.Panel,
            reminder.Panel,
            player
        );
    }

    private static void ButtonBackHome() => Navigation.BackToStart();

    private static void ButtonVisionTest() => Navigation.Open(VisionTestScene);

    private static void OpenOfficialWebsiteUrl() => ExternalLink.Open(HttpsConfig.OfficialWebsiteUrl);

    private static void ButtonDataDashboardUrl(string url) => OpenWebPage(url, isPortrait: false);

    /// <summary>
    /// The help page is the one opened upright; the dashboard and the brand page are opened in
    /// landscape.
    /// </summary>
    private static void ButtonAiWebUrl(string url) => OpenWebPage(url, isPortrait: true);

    private static void ButtonBrandWebUrl(string url) => OpenWebPage(url, isPortrait: false);

    /// <summary>
    /// Joins the two texts as they stand, so a slash between them has to come from one of them.
    /// </summary>
    private static string Address(string path) => HttpsConfig.ResourceUrl + path;

    private static Button Banner(string title, Sprite pose, Color colour, string video, VideoPanel player)
    {
        var picture = Ui.Group(
            Ui.Picture(pose, 380).At(0, -36),
            Ui.Pill("看视频", Icons.Play).Anchored(Anchor.TopLeft, Theme.Gap, -Theme.Gap)
        );
        // Captures this banner's video name, which goes to the player both by itself and as part
        // of the address.
        void Play() => player.Open("护眼视频", video, HttpsConfig.ResourceUrl + PagePaths.TeamVideo(video));
        // The empty note keeps room for the carousel's dots.
        return TileCard.Create(title, picture, colour, BannerSize, Play, Theme.TitleText, note: "\u3000");
    }

    private static Button Card(string caption, string picture, Color colour, Action action) =>
        TileCard.Create(caption, Ui.Picture(picture, 175), colour, CardSize, action);

    // The return scene is set anew: one left over from a training would lead the page's back button astray.
    private static void OpenWebPage(string url, bool isPortrait)
    {
        // Has to come before the scene change, so that the request is in place when the web page's
        // scene opens.
        RequestedWebPage.Current.Ask(url, isPortrait);
        Navigation.OpenAndReturn(WebPageScreen.SceneName);
    }
}
