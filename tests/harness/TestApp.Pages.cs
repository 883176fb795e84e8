using System.Diagnostics;
using System.Globalization;

namespace Lumora.Harness;

// Web pages. The browser is a real one, so what it does takes real time.
public sealed partial class TestApp
{
    // Twice what the app gives a page to open, so that a page that cannot open ends in the app's own failure, and one
    // that did has time to paint.
    private static readonly TimeSpan PagePatience = 2 * BusyMachinePagePatience;
    private static readonly TimeSpan PagePause = TimeSpan.FromMilliseconds(15);

    // How long a tap in a page is given to take effect before it is tried again.
    private static readonly TimeSpan TapPatience = TimeSpan.FromSeconds(2);

    private string _lastPageAnswer = "";

    /// <summary>Waits until the scene's page has loaded and has been painted.</summary>
    public TestApp WaitForPage() =>
        WaitOnBrowser(() =>
                Scenes.Find<WebView>() is { Visible: true, Texture: not null }
                && AskPage("location.protocol + document.readyState") == "http:complete"
            )
            .LetPagePaint();

    /// <summary>Gives the browser the time to show what has changed.</summary>
    public TestApp LetPagePaint()
    {
        var watch = Stopwatch.StartNew();
        return WaitOnBrowser(() => watch.Elapsed.TotalSeconds > 0.6);
    }

    /// <summary>Runs frames until the condition holds, with a limit in real time.</summary>
    public TestApp WaitOnBrowser(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            if (watch.Elapsed > PagePatience)
                Fail($"Waited in vain for the browser ({PageState()})");
            Thread.Sleep(PagePause);
        }
        return this;
    }

    /// <summary>The value of a script in the scene's page, for reading its state.</summary>
    public string AskPage(string script)
    {
        var answer = Find<WebView>().Run(script);
        WaitUntil(() => answer.IsCompleted);
        return _lastPageAnswer = answer.Result.Text;
    }

    /// <summary>
    /// Taps the page's first element that matches a CSS selector until the condition holds: a moving element may have
    /// left the place it was found at by the time a slow frame delivers the tap.
    /// </summary>
    public TestApp TapInPageUntil(string selector, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > PagePatience)
                Fail($"Waited in vain for the browser ({PageState()})");
            TapInPage(selector);
            var tapped = Stopwatch.StartNew();
            WaitOnBrowser(() => condition() || tapped.Elapsed > TapPatience);
        }
        return this;
    }

    // What a failed wait saw of the page, since the scene's own texts lie beneath it.
    private string PageState() =>
        Scenes.Find<WebView>() is not { } view
            ? "no page is open"
            : $"the page {view.Url} is {(view.Visible ? "shown" : "hidden")} {(view.Texture is null ? "with no picture yet" : "and painted")}, and last answered \"{_lastPageAnswer}\"";

    /// <summary>Taps, with the pointer, the page's first element that matches a CSS selector.</summary>
    public TestApp TapInPage(string selector)
    {
        var shares = AskPage(
                $"(box => (box.x + box.width / 2) / innerWidth + ' ' + (1 - (box.y + box.height / 2) / innerHeight))(document.querySelector('{selector}').getBoundingClientRect())"
            )
            .Split(' ')
            .Select(share => float.Parse(share, CultureInfo.InvariantCulture))
            .ToArray();
        return Tap(Find<WebView>().Node.ScreenBox.At(new(shares[0], shares[1])));
    }
}
