/*
 * Opens the web page screen over a scripted browser and checks how the app reacts to what a page
 * reports: messages in its address scheme, a finished load or a failure. A test queues notices,
 * lets app time pass while the screen takes them, then looks at the scene, the log or the scripts
 * the browser was asked to run. No real page is fetched, since the browser reports success for
 * whatever address it is given.
 */
using Lumora.Screens.WebPage;

namespace Lumora.Core.Tests.Shell;

public sealed class WebPageTests
{
    /// <summary>
    /// The ending of a key can decide: x401-000 acts as 000 and goes back, though it contains 401.
    /// A message without a key, or with another word than action, leaves the page open.
    /// </summary>
    [Theory]
    [InlineData("action?key=000", "Zone")]
    [InlineData("action?key=x401-000", "Zone")]
    [InlineData("action?key=001", "quit")]
    [InlineData("action?key=401", "logout")]
    [InlineData("action?key=002", "note VistrelView")]
    [InlineData("action", "VistrelView")]
    [InlineData("other?key=000", "VistrelView")]
    public void The_page_is_obeyed(string message, string outcome)
    {
        var (browser, logout) = (new ScriptedBrowser(), new CountingLogout());
        using var app = Open(browser, returnScene: "Zone");
        // Replaces the real logout with one that only counts, so the outcome can be read from its
        // count.
        app.Runtime.Set<ILogout>(logout);

        browser.Notices.Enqueue(PageMessage.Parse($"{PageMessage.Scheme}://{message}")!);
        app.Wait(1);

        // Quit is looked at first, then logout, and only then the scene, with "note " in front if
        // the teacher notice was logged. So "note VistrelView" means logged and still on the page.
        Assert.Equal(
            outcome,
            app.Runtime.QuitRequested ? "quit"
                : logout.Count > 0 ? "logout"
                : (app.LogEntries.Any(entry => entry.Message == "----联系老师暂时没填网址----") ? "note " : "")
                    + app.Scene
        );
    }

    [Fact]
    public void An_upright_page_loads_after_the_turn_and_the_back_key_undoes_it_all()
    {
        // The display has turned by 0.8 seconds, but the web view comes only later, within a
        // further 0.4.
        using var app = Open(new(), returnScene: "Zone", isPortrait: true).Wait(0.8f);
        Assert.True(Display.IsPortrait);
        Assert.Empty(app.FindAll<WebView>());
        app.WaitUntil(() => WebPageView.IsShowing, seconds: 0.4f);

        // Leaving must also clear the portrait request and the return scene, and the same key
        // press must not leave the quit dialog open.
        app.Tap(Key.Escape).WaitForScene("Zone");
        Assert.False(
            RequestedWebPage.Current.IsPortrait
                || WebPageView.IsShowing
                || ShellController.Instance.System.AndroidQuit.Active
        );
        Assert.Equal("", TrainedCourse.Current.ReturnScene);
    }

    [Fact]
    public void The_alert_trial_calls_the_page_three_seconds_after_it_starts()
    {
        var browser = new ScriptedBrowser();
        using var app = Open(browser, returnScene: "Zone").AllowError("engo调用网页的showAlert方法");
        app.WaitUntil(() => WebPageView.IsShowing, seconds: 2);
        // Started without awaiting, because its delay passes only while the test itself moves the
        // clock: nothing at 2.9 seconds, one script by 3.1.
        app.Find<WebPageView>().WaitSendMsg().Forget();
        app.Wait(2.9f);
        Assert.Empty(browser.Scripts);
        app.Wait(0.2f).Settle();
        Assert.Equal(["ShowAlert('俺来也，到此一躺')"], browser.Scripts);
    }

    [Fact]
    public void A_page_that_fails_leads_back()
    {
        // With no return scene set, a failed page leads to SpecialTeam.
        var browser = new ScriptedBrowser();
        using var app = Open(browser, returnScene: "").AllowError("加载网址报错：404");
        browser.Notices.Enqueue(new PageFailure(404, "Not Found"));
        app.WaitForScene("SpecialTeam");
    }

    private static TestApp Open(ScriptedBrowser browser, string returnScene, bool isPortrait = false)
    {
        var app = Stage.AtHome();
        // The browser and the requested page are put in place before the scene opens, so that the
        // screen finds them when it starts.
        app.Runtime.Get<MediaHost>().Browser = browser;
        (RequestedWebPage.Current.Url, TrainedCourse.Current.ReturnScene, RequestedWebPage.Current.IsPortrait) = (
            "https://example.org/",
            returnScene,
            isPortrait
        );
        return app.OpenDirectly(WebPageScreen.SceneName);
    }

    /// <summary>A browser of one page, which loads at once and then says what the test tells it to.</summary>
    private sealed class ScriptedBrowser : IWebBrowser, IWebPage
    {
        public Queue<PageNotice> Notices { get; } = new();

        /// <summary>
        /// The browser is its own page, so a test holding it sees the same notices and scripts as
        /// the screen does.
        /// </summary>
        public IWebPage OpenPage() => this;

        public Task Load(Uri address)
        {
            Notices.Enqueue(new PageLoaded(200, address.AbsoluteUri));
            return Task.CompletedTask;
        }

        /// <summary>
        /// Hands out one notice per call, oldest first, and null once the queue is empty.
        /// </summary>
        public PageNotice? TakeNotice() => Notices.TryDequeue(out var notice) ? notice : null;

        public Task Reload() => Task.CompletedTask;

        public List<string> Scripts { get; } = [];

        public Task<string> Run(string script)
        {
            Scripts.Add(script);
            return Task.FromResult("");
        }

        public Texture? TakePicture(Texture? texture) => null;

        public void SetLook(int width, int height, bool transparent) { }

        public void MovePointer(Vector2 position) { }

        public void SetButton(Vector2 position, bool down) { }

        public void Scroll(Vector2 position, Vector2 pixels) { }

        public void SetKey(string code, bool down) { }

        public void Type(string text) { }

        public void ClearCache() { }

        public void Dispose() { }
    }
}
