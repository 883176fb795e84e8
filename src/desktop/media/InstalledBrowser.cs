namespace Lumora.Desktop;

/// <summary>Shows pages with the installed Chromium, Chrome or Edge, one headless process and one throw-away profile to a page.</summary>
public sealed class InstalledBrowser(string? program = null) : IWebBrowser
{
    private static readonly string[] UsualPrograms =
    [
        "chromium",
        "chromium-browser",
        "google-chrome",
        "microsoft-edge",
        "/Applications/Google Chrome.app/Contents/MacOS/Google Chrome",
        "/Applications/Chromium.app/Contents/MacOS/Chromium",
        "/Applications/Microsoft Edge.app/Contents/MacOS/Microsoft Edge",
        @"C:\Program Files\Google\Chrome\Application\chrome.exe",
        @"C:\Program Files (x86)\Microsoft\Edge\Application\msedge.exe",
    ];

    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How long a page may take from its load to its outcome, the browser's start included: by then it shows, or it
    /// has failed. A browser that has not started by then is ended.
    /// </summary>
    public TimeSpan Patience { get; init; } = UsualPatience;

    public IWebPage OpenPage() => new BrowserPage(Task.Run(Launch), Patience);

    private Task<BrowserProcess> Launch()
    {
        var path = InstalledPrograms.Find(program is null ? UsualPrograms : [program]);
        // The browser refuses to start as root with its sandbox on.
        string[] sandbox = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : [];
        return BrowserProcess.Start(
            path ?? throw new FileNotFoundException("No Chromium, Chrome or Edge is installed."),
            ["--autoplay-policy=no-user-gesture-required", "--lang=zh-CN", "--disable-pinch", .. sandbox],
            Patience
        );
    }
}
