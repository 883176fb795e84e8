/*
 * Drives a WebView with an installed browser against pages from a loopback Site. App builds a
 * Runtime with the browser to use, and View places a WebView and records its loads, failures and
 * messages in _notices in order of arrival. The tests then step the app until the expected number
 * of notices is there and look at the newest. Click and Run send input and scripts through the
 * same app, which has to be stepped for an answer to arrive. One test works on a browser page
 * directly, without a Runtime.
 */
using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Engine.Tests.Media;

public sealed class WebViewTests
{
    /// <summary>
    /// The body is tall so that it can scroll, while the link and the field are fixed and stay
    /// under their click points. The key in the link is percent-encoded text followed by plain
    /// digits, and must arrive decoded as 关000.
    /// </summary>
    private const string Page = """
        <body style="margin:0;height:3000px">
        <a href="lumora://action?key=%E5%85%B3000" style="position:fixed;left:0;top:0;width:100px;height:100px"></a>
        <input id="field" style="position:fixed;left:300px;top:0;width:90px;height:100px">
        <script>function Greet(name) { return "你好" + name; }</script>
        """;

    // The view is 600 x 300 in the middle of the screen, which is 400 x 200 in the page.
    private static readonly Vector2 Link = new(700, 650);
    /// <summary>
    /// Field lies 500 to the right of Link on the screen, which is 333 in the page. That leads from
    /// the link, at 0 to 100, to the input, at 300 to 390.
    /// </summary>
    private static readonly Vector2 Field = new(1200, 650);

    private readonly List<PageNotice> _notices = [];

    [Fact]
    public void APageShowsTakesInputAndTalksToTheApp()
    {
        using var site = new Site(Page);
        using var app = App(new InstalledBrowser());
        var view = View(site.Url);
        app.StepSeconds(0.1f);
        Assert.Equal([new PageLoaded(200, site.Url)], _notices);
        app.Until(() => view.Texture.Shows(Color.White));
        Assert.Equal(new Vector2(400, 200), view.Texture!.Size);
        Assert.Equal(new(true, "你好Piko"), Run(app, view, "Greet('Piko')"));
        // Calling a function the page does not have must give an answer marked as failed, not an
        // exception or an endless wait.
        Assert.False(Run(app, view, "Missing()").Succeeded);

        Click(app, Link);
        app.Until(() => _notices.Count == 2);
        var message = Assert.IsType<PageMessage>(_notices[1]);
        Assert.Equal(("action", "关000"), (message.Path, message.Arguments["key"]));
        // Long enough for a browser that had asked the system about the link's scheme to have its answer, and then to
        // hold back the page's input.
        app.Until(Pause(TimeSpan.FromSeconds(1)));

        Click(app, Field);
        // The key press and the typed text arrive separately. The expected value holds a single
        // "a", so the press alone must not type a letter.
        app.InputFeed.SetKey(Key.A, true);
        app.InputFeed.Type("a眼睛");
        app.InputFeed.SetKey(Key.A, false);
        app.InputFeed.SetKey(Key.Backspace, true);
        app.InputFeed.SetKey(Key.Backspace, false);
        app.InputFeed.Scroll(-2);
        // Backspace removes 睛 from the typed text and leaves "a眼"; scrolling by -2 moves the page
        // down 200, which is joined on as text. It is polled because the browser handles input in
        // its own time.
        app.Until(() => Run(app, view, "field.value + scrollY").Text == "a眼200");

        view.Transparent = true;
        app.Until(() => view.Texture.Shows(Color.Clear));
        Run(app, view, "document.body.style.background = 'blue'");
        app.Until(() => view.Texture.Shows(new(0, 0, 1, 1)));

        // While the view is hidden the click must be lost but Reload must still work. If the link
        // had been followed, the third notice would be a PageMessage.
        view.Visible = false;
        Click(app, Link);
        view.Reload();
        app.Until(() => _notices.Count > 2);
        Assert.IsType<PageLoaded>(_notices[2]);
    }

    [Fact]
    public void OnlyTheOpenedSiteIsHeard()
    {
        // The stranger's page clicks its own link soon after loading, with key 001, so it tries to
        // send a message both inside the frame and when opened by itself.
        using var stranger = new Site(
            "<a id='quit' href='lumora://action?key=001'>quit</a><script>onload = () => setTimeout(() => quit.click())</script>"
        );
        using var site = new Site($"<iframe src='{stranger.Url}'></iframe>");
        using var app = App(new InstalledBrowser());
        var view = View(site.Url);
        app.Until(() => _notices.Count == 1);
        // The notices are counted through each move: site loaded, stranger loaded, site loaded
        // again, then the message with key 000. A message from the stranger would upset the counts
        // or the final Single.
        Run(app, view, $"location.href = '{stranger.Url}'");
        app.Until(() => _notices.Count == 2);
        Run(app, view, $"location.href = '{site.Url}'");
        app.Until(() => _notices.Count == 3);
        Run(app, view, "location.href = 'lumora://action?key=000'");
        app.Until(() => _notices.Count == 4);

        Assert.Equal("000", Assert.Single(_notices.OfType<PageMessage>()).Arguments["key"]);
    }

    [Fact]
    public void DialogsNeverHoldThePage()
    {
        // Preventing the default of beforeunload makes a browser ask before the page is left,
        // which would hold up the reload below if nothing answered.
        using var site = new Site(Page + "<script>onbeforeunload = event => event.preventDefault()</script>");
        using var app = App(new InstalledBrowser());
        var view = View(site.Url);
        app.Until(() => _notices.Count == 1);

        // The dialog is answered with no, and the result comes back as the text "False". The alert
        // returns at once, so the script goes on to its 1.
        Assert.Equal(new(true, "False"), Run(app, view, "confirm('关闭吗?')"));
        Assert.Equal(new(true, "1"), Run(app, view, "alert('你好'); 1"));
        // A page asks before it is left only once it has been used.
        Click(app, Field);
        view.Reload();
        app.Until(() => _notices.Count == 2);
        Assert.Equal(new PageLoaded(200, site.Url), _notices[1]);
    }

    // The browser is found among this process's children: the cases of a class run one at a time.
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ABrowserThatDiesFailsThePageAndItsScripts()
    {
        using var site = new Site(Page);
        using var app = App(new InstalledBrowser());
        var view = View(site.Url);
        app.Until(() => _notices.Count == 1);
        var browser = Assert.Single(Children());
        Process.GetProcessById(browser).Kill();

        app.Until(() => _notices.Count == 2);
        Assert.Equal(new PageFailure(PageFailure.NoAnswer, "The browser has closed."), _notices[1]);
        // A script sent after the browser's death must be answered with a failure; otherwise Run
        // would wait until its time limit.
        Assert.False(Run(app, view, "1").Succeeded);
    }

    [Fact]
    public async Task APageThatCrashesFails()
    {
        using var site = new Site(Page);
        using var page = new InstalledBrowser().OpenPage();
        await page.Load(new(site.Url));
        Assert.IsType<PageLoaded>(page.TakeNotice());

        await page.Load(new("chrome://crash"));
        Assert.Equal(new PageFailure(PageFailure.NoAnswer, "Page crashed!"), page.TakeNotice());
    }

    /// <summary>
    /// In the addresses {0} becomes the site's own address. The cases are a page the server lacks,
    /// a port that does not answer, a file address, and a good address with a browser program that
    /// does not exist.
    /// </summary>
    [Theory]
    [InlineData("{0}missing", null, 404)]
    [InlineData("http://127.0.0.1:2/", null, PageFailure.NoAnswer)]
    [InlineData("file:///etc/hostname", null, PageFailure.NoAnswer)]
    [InlineData("{0}", "no-such-browser", PageFailure.NoAnswer)]
    public void APageThatCannotLoadFailsOnce(string url, string? program, int code)
    {
        using var site = new Site(Page);
        using var app = App(new InstalledBrowser(program));
        var view = View(string.Format(url, site.Url));
        app.StepSeconds(0.1f);
        // The script keeps the page busy for 200 ms where there is a browser to run it, which
        // gives a wrongly repeated failure time to show up before the notices are counted.
        Run(app, view, "new Promise(done => setTimeout(done, 200))");
        app.Step();

        Assert.Equal(code, Assert.IsType<PageFailure>(Assert.Single(_notices)).Code);
    }

    // The stand-in browser is a shell script.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ABrowserThatNeverAnswersIsEndedAndThePageFailsInTime()
    {
        var patience = TimeSpan.FromSeconds(2);
        var folder = Directory.CreateTempSubdirectory("lumora-browser-").FullName;
        try
        {
            var (program, processFile) = (Path.Combine(folder, "browser"), Path.Combine(folder, "process"));
            // Starts, and says nothing on its pipe, like a browser stuck in its start.
            File.WriteAllText(program, $"#!/bin/sh\necho $$ > '{processFile}'\nexec sleep 600\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            using var app = App(new InstalledBrowser(program) { Patience = patience });
            var watch = Stopwatch.StartNew();
            View("http://127.0.0.1:9/");
            app.Until(() => _notices.Count > 0);

            // The failure may come neither before the two seconds of patience are over nor later
            // than ten seconds.
            Assert.InRange(watch.Elapsed, patience, 5 * patience);
            Assert.Equal(PageFailure.NoAnswer, Assert.IsType<PageFailure>(Assert.Single(_notices)).Code);
            var process = int.Parse(File.ReadAllText(processFile));
            // Reporting the failure is not enough: the silent process, which would sleep for ten
            // minutes, has to be gone too.
            app.Until(() => !IsRunning(process));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Func<bool> Pause(TimeSpan time)
    {
        // The clock starts when the condition is made, so Until keeps stepping the app for that
        // long, where a plain sleep would leave it standing still.
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed > time;
    }

    /// <summary>
    /// Finds the browsers started by this process from /proc/&lt;id&gt;/stat. For "57 (chrome) S 41
    /// ..." the text after the last bracket is "S 41 ...", whose second item is the parent. The
    /// last bracket is used because a process name may itself contain brackets.
    /// </summary>
    private static IEnumerable<int> Children() =>
        Directory
            .GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => (Id: int.Parse(name!), Stat: ReadOrEmpty($"/proc/{name}/stat")))
            // The parent follows the name in brackets and the state.
            .Where(process =>
                process.Stat.LastIndexOf(')') is var end and > 0
                && process.Stat[(end + 2)..].Split(' ')[1] == $"{Environment.ProcessId}"
                && (process.Stat.Contains("(chromium") || process.Stat.Contains("(chrome"))
            )
            .Select(process => process.Id);

    private static string ReadOrEmpty(string path)
    {
        // A process may end between the listing and the read. The empty text then has no bracket,
        // so Children passes over it.
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static bool IsRunning(int process)
    {
        // GetProcessById throws an ArgumentException when there is no process with that number,
        // which here means that it has ended.
        try
        {
            return !Process.GetProcessById(process).HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static Runtime App(IWebBrowser browser)
    {
        var app = new Runtime(new() { WaitsForBackgroundWork = true });
        app.Get<MediaHost>().Browser = browser;
        return app;
    }

    private WebView View(string url)
    {
        var view = new Node().Add(new Canvas()).Node.AddChild("Holder").Sized(600, 300).Add(new WebView());
        // The handlers are attached before Load, so that not even an immediate failure is missed.
        view.Loaded += _notices.Add;
        view.Failed += _notices.Add;
        view.MessageReceived += _notices.Add;
        view.Load(url);
        return view;
    }

    private static void Click(Runtime app, Vector2 point)
    {
        app.InputFeed.MovePointer(point);
        // Press and release are both queued before the app steps, so a click that falls within one
        // frame must still reach the page.
        app.InputFeed.SetKey(Key.MouseLeft, true);
        app.InputFeed.SetKey(Key.MouseLeft, false);
        app.StepSeconds(0.1f);
    }

    private static PageAnswer Run(Runtime app, WebView view, string script)
    {
        var answer = view.Run(script);
        // The app is stepped until the answer is there, so reading Result afterwards does not
        // block.
        app.Until(() => answer.IsCompleted);
        return answer.Result;
    }
}
