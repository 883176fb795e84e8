/*
 * Covers the cartoon channel from choosing a channel to watching an episode in the web view, and
 * the data behind it. The play walks the screen forward and then back out, while two facts check
 * the episode lists against the served content and the handling of an episode that can't load. All
 * three reach the screen through Enter, which goes by way of the home page and the special team.
 */
namespace Lumora.Screens.Cartoon;

public sealed class CartoonChannelPlay : Play<CartoonChannel>
{
    private const string ChannelKey = "CartoonDropdownChannel";

    public override void Run(TestApp app, SceneEntry scene)
    {
        Enter(app).Shot("main").Tap("Dropdown").Tap("护眼小贴士").Tap("看动画").Shot("empty");
        // Opening a channel without episodes must not store the choice; the key appears only after
        // a series has been opened, as checked two lines on.
        Assert.True(app.Shows("没有分集") && !Prefs.Has(ChannelKey));
        app.Tap("Dropdown").Tap("护眼小剧场").Shot("series").Tap("小鸡的一天").Shot("episodes");
        Assert.True(Prefs.Has(ChannelKey));

        app.Tap("第2集").WaitForText("小鸡的一天-第2集").WaitForPage().LetPagePaint().Shot("episode").Wait(3);
        app.Tap("画面设置").Tap("SliderSize").Tap("SliderAlpha").Shot("settings");
        // The web view has to hide while the settings are open and comes back after saving.
        Assert.False(app.Find<WebView>().Visible);
        var page = app.Tap("保存").WaitForPage().LetPagePaint().Shot("small").Find<WebView>();
        Assert.EndsWith("day-2.html", page.Url);
        // Alpha and scale come from slider positions, so they are rounded to one decimal before
        // the comparison.
        Assert.Equal((0.7, 0.7), (Math.Round(page.Alpha, 1), Math.Round(page.Node.LocalScale.X, 1)));

        app.Tap(Key.Escape).WaitForText("第3集").Tap("Back").Tap("频道首页").WaitForText("护眼小剧场频道").Tap("Back");
        Assert.True(app.CanTap("小鸡的一天"));
        Assert.Empty(app.FindAll<WebView>());
        app.Tap("Back").TapTo("Back", ScreenNames.SpecialTeam);
    }

    [Fact]
    public void Every_episode_is_served_and_broken_lines_are_skipped()
    {
        using var app = Enter(new());
        // Joins each channel's address with its episode ids and adds the channel's official
        // address. Whatever Except leaves over is an address that the test server doesn't serve.
        var urls = CartoonConfig.ChannelList.SelectMany(channel =>
            channel
                .CartoonSkins.SelectMany(file => CartoonConfig.InitDiversity(Package.ReadText(file)))
                .Select(episode => channel.Url + episode.VideoId)
                .Append(channel.OfficialUrl)
        );
        Assert.Empty(urls.Except(app.Server.Content.Paths.Select(path => HttpsConfig.ResourceUrl + path)));
        // Only lines with both an id and a title survive: "2" has no comma, "3," no title and ",c"
        // no id. The first line also shows that a carriage return doesn't end up in the title.
        Assert.Equal([new("1", "a"), new("4", "d")], CartoonConfig.InitDiversity("1,a\r\n\n2\n3,\n,c\n4,d\n"));
    }

    [Fact]
    public void An_episode_that_fails_leads_back_to_its_list()
    {
        using var app = Enter(new()).AllowError("动画加载网址报错");
        // Without a browser the page can't open, which forces the failure; the error it logs is
        // allowed above, on entering.
        app.Runtime.Get<MediaHost>().Browser = null;
        app.Tap("看动画").Tap("小鸡的一天").Tap("第1集").WaitForText("该动画分集无法播放");
        Assert.True(app.CanTap("第2集"));
    }

    private static TestApp Enter(TestApp app) =>
        app.GoHome().TapTo("护眼团队", ScreenNames.SpecialTeam).TapTo("动画频道", CartoonChannel.SceneName);
}
