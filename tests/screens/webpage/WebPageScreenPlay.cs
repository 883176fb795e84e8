/*
 * Each visit starts on the special-team page, where `Open` taps a button and waits until the web
 * page has loaded. A tap inside the page takes a selector, and its effect is then awaited with
 * `WaitOnBrowser`.
 */
namespace Lumora.Screens.WebPage;

/// <summary>Opens the special-team page's web pages in the real browser, and taps each of the four page messages.</summary>
public sealed class WebPageScreenPlay : Play<WebPageScreen>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        // A training leaves its return scene behind.
        app.LogIn().TapTo("护眼团队", ScreenNames.SpecialTeam);
        // Names a scene other than the special-team page, so the waits below also show that
        // leaving a web page does not follow it.
        TrainedCourse.Current.ReturnScene = ScreenNames.Modules(Zone.Visual);
        foreach (var (button, moment) in new[] { ("课程看板", "dashboard"), ("关于我们", "about") })
        {
            Open(app, button).Shot(moment).Wait(0.3f).TapInPage(".button");
            app.WaitOnBrowser(() => app.Scene == ScreenNames.SpecialTeam).Settle();
        }

        Open(app, "使用帮助").Shot("help");
        Assert.True(Display.IsPortrait);
        app.TapInPage("#teacher")
            .WaitOnBrowser(() => app.LogEntries.Any(entry => entry.Message.Contains("联系老师暂时没填网址")));
        app.TapInPage("#logout").WaitOnBrowser(() => app.Scene == ScreenNames.HomePage).Settle();
        // Both must be false: the user is logged out, and the display has left the portrait layout
        // of the help page.
        Assert.False(UserSession.Current.IsLoggedIn || Display.IsPortrait);

        // The logout ended on the home page, so the way to the help page starts there again.
        Open(app.TapTo("护眼团队", ScreenNames.SpecialTeam), "使用帮助").TapInPage("#quit");
        app.WaitOnBrowser(() => app.Runtime.QuitRequested);
    }

    private static TestApp Open(TestApp app, string button) => app.TapTo(button, WebPageScreen.SceneName).WaitForPage();
}
