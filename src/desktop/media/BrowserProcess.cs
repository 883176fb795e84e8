using System.Diagnostics;
using System.IO.Pipes;

namespace Lumora.Desktop;

/// <summary>
/// A headless browser with a throw-away profile, spoken to through its DevTools pipe: it reads commands from its file 3
/// and writes to file 4. A pipe opens no port to other programs, and the browser ends when the app does.
/// </summary>
internal sealed class BrowserProcess : IAsyncDisposable
{
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ProfileRemovalPause = TimeSpan.FromMilliseconds(100);
    private const int ProfileRemovalTries = 10;

    // Parts of the browser's own window and processes that one headless page has no use for. The address bar's pop-ups
    // are pages of their own, started in a renderer of their own with every browser: left on, they nearly doubled the
    // processor time that a short-lived page costs. Sandboxed frames stay in their page's process.
    private static readonly string[] UnusedFeatures =
    [
        "Translate",
        "AcceptCHFrame",
        "MediaRouter",
        "OptimizationHints",
        "WebUIReloadButton",
        "WebUIOmniboxPopup",
        "WebUIOmniboxAimPopup",
        "IPH_ReadingModePageActionLabel",
        "ReadAnythingOmniboxChip",
        "ProcessPerSiteUpToMainFrameThreshold",
        "IsolateSandboxedIframes",
    ];

    // What a browser started for automation is started with: no first-run pages, sync, extensions, background network
    // or crash reports, and pages in the background not slowed. Sound is not muted: pages play it.
    private static readonly string[] AutomationArguments =
    [
        "--headless=new",
        "--hide-scrollbars",
        "--remote-debugging-pipe",
        "--no-first-run",
        "--no-default-browser-check",
        "--disable-sync",
        "--disable-search-engine-choice-screen",
        "--disable-infobars",
        $"--disable-features={string.Join(',', UnusedFeatures)}",
        "--allow-pre-commit-input",
        "--disable-extensions",
        "--disable-component-extensions-with-background-pages",
        "--disable-component-update",
        "--disable-default-apps",
        "--disable-background-networking",
        "--disable-background-timer-throttling",
        "--disable-backgrounding-occluded-windows",
        "--disable-renderer-backgrounding",
        "--disable-ipc-flooding-protection",
        "--disable-hang-monitor",
        "--disable-breakpad",
        "--disable-client-side-phishing-detection",
        "--disable-popup-blocking",
        "--disable-prompt-on-repost",
        "--disable-dev-shm-usage",
        "--metrics-recording-only",
        "--password-store=basic",
        "--use-mock-keychain",
        "--force-color-profile=srgb",
        "--enable-automation",
    ];

    // The pipe arrives as the shell's input and output, and leaves as files 3 and 4: no number can be taken twice on
    // the way. The browser's own output goes nowhere. Its path and arguments follow as the shell's arguments.
    private const string UnixStart = """exec 3<&0 4>&1 </dev/null >/dev/null 2>/dev/null && exec "$@" """;

    // Only one browser starts at a time, so that none is handed the pipe ends that another is being started with.
    private static readonly Lock Starting = new();

    private readonly Process _process;
    private readonly string _profile;

    private BrowserProcess(Process process, string profile, BrowserConnection connection) =>
        (_process, _profile, Connection) = (process, profile, connection);

    public BrowserConnection Connection { get; }

    /// <summary>Starts the browser; it has started once it answers, within the patience or it is ended.</summary>
    public static async Task<BrowserProcess> Start(string path, IEnumerable<string> arguments, TimeSpan patience)
    {
        var profile = Directory.CreateTempSubdirectory("lumora-browser-").FullName;
        string[] all = [.. AutomationArguments, $"--user-data-dir={profile}", .. arguments, "about:blank"];
        var browser = OperatingSystem.IsWindows()
            ? StartOnWindows(path, all, profile)
            : StartOnUnix(path, all, profile);
        try
        {
            await browser.Connection.Send("Browser.getVersion").WaitAsync(patience);
            return browser;
        }
        catch (Exception exception)
        {
            await browser.Close(askFirst: false);
            if (exception is TimeoutException)
                throw new TimeoutException($"The browser did not start within {patience.TotalSeconds:0} s.");
            throw;
        }
    }

    /// <summary>Asks the browser to close, ends it if it does not, and removes its profile.</summary>
    public ValueTask DisposeAsync() => new(Close(askFirst: true));

    private async Task Close(bool askFirst)
    {
        // The browser may close its pipe before it answers, and go on for a moment to put its profile away.
        if (askFirst)
        {
            await Connection
                .Send("Browser.close")
                .WaitAsync(ExitPatience)
                .ContinueWith(_ => { }, TaskScheduler.Default);
            await WaitForExit();
        }
        End();
        await WaitForExit();
        Connection.Dispose();
        _process.Dispose();
        await RemoveProfile();
    }

    private static BrowserProcess StartOnUnix(string path, string[] arguments, string profile)
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])["-c", UnixStart, "sh", path, .. arguments])
            start.ArgumentList.Add(argument);
        var process = Launch(start, profile);
        var connection = new BrowserConnection(process.StandardOutput.BaseStream, process.StandardInput.BaseStream);
        return Watch(process, profile, connection);
    }

    // The browser takes the pipe's handles by number on Windows, where a program's files have no numbers to pass on.
    private static BrowserProcess StartOnWindows(string path, string[] arguments, string profile)
    {
        var commands = new AnonymousPipeServerStream(PipeDirection.Out, HandleInheritability.Inheritable);
        var replies = new AnonymousPipeServerStream(PipeDirection.In, HandleInheritability.Inheritable);
        var start = new ProcessStartInfo(path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(
            $"--remote-debugging-io-pipes={commands.GetClientHandleAsString()},{replies.GetClientHandleAsString()}"
        );
        Process process;
        lock (Starting)
        {
            try
            {
                process = Launch(start, profile);
            }
            finally
            {
                commands.DisposeLocalCopyOfClientHandle();
                replies.DisposeLocalCopyOfClientHandle();
            }
        }
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return Watch(process, profile, new BrowserConnection(replies, commands));
    }

    private static Process Launch(ProcessStartInfo start, string profile)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException("The browser did not start.");
        }
        catch
        {
            Directory.Delete(profile, recursive: true);
            throw;
        }
    }

    private static BrowserProcess Watch(Process process, string profile, BrowserConnection connection)
    {
        // A browser that dies leaves its pipe open in the processes it started, for a moment or for good.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => connection.Dispose();
        if (process.HasExited)
            connection.Dispose();
        return new(process, profile, connection);
    }

    private async Task WaitForExit()
    {
        using var waiting = new CancellationTokenSource(ExitPatience);
        await _process.WaitForExitAsync(waiting.Token).ContinueWith(_ => { }, TaskScheduler.Default);
    }

    private void End()
    {
        if (_process.HasExited)
            return;
        try
        {
            _process.Kill(entireProcessTree: true);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It has just ended.
        }
    }

    // The browser's helpers may still write to the profile for a moment after it has gone.
    private async Task RemoveProfile()
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                Directory.Delete(_profile, recursive: true);
                return;
            }
            catch (DirectoryNotFoundException)
            {
                return;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (tries == ProfileRemovalTries)
                    return;
                await Task.Delay(ProfileRemovalPause);
            }
        }
    }
}
