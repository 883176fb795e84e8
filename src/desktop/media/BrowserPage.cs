using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Desktop;

/// <summary>One page in its own browser. Commands queue up and run in order, off the main thread.</summary>
internal sealed class BrowserPage : IWebPage
{
    private const int FirstErrorStatus = 400;
    private static readonly TimeSpan PicturePatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(5);

    // There is one view, so links that ask for another window stay in it.
    private const string OneWindowScript = """
        addEventListener("click", event => event.target.closest?.("a[target=_blank]")?.removeAttribute("target"), true);
        window.open = address => { if (address) location.href = address; return null; };
        """;

    // A link to the app's own scheme is taken in the page: handed to the browser, it would ask the system for a program
    // that opens the scheme, and then hold back all input to the page behind a prompt that a headless browser never
    // shows. The script lives in a world of its own, which the page's scripts can neither see nor call. What it sends is
    // a JSON record, which names its world.
    private const string MessageWorld = "lumora";
    private const string MessageBinding = "sendToApp";
    private static readonly string MessageLinkScript = $$"""
        addEventListener("click", event => {
          const link = event.defaultPrevented ? null : event.target.closest?.("a[href]");
          if (link?.protocol !== "{{PageMessage.Scheme}}:") return;
          event.preventDefault();
          {{MessageBinding}}(JSON.stringify({ type: "{{MessageWorld}}", url: link.href }));
        });
        """;

    private const string CrashMessage = "Page crashed!";

    private readonly Task<BrowserProcess> _browser;
    private readonly Task<BrowserSession> _page;
    private readonly TimeSpan _patience;
    private readonly ConcurrentQueue<PageNotice> _notices = new();
    private readonly Screencast _screencast = new();
    private Task _commands = Task.CompletedTask;
    private volatile TaskCompletionSource _loading = new();
    private volatile string? _ownOrigin;
    private volatile bool _isClosed;
    private string _mainFrame = "";
    private volatile int _messageWorld = -1;
    private string _origin = "";
    private int _status;
    private bool _hasFailed;
    private int _pictures;
    private bool _isButtonDown;
    private string _url = "";

    // Only the queued key commands use these, one at a time.
    private readonly HashSet<string> _keysDown = [];
    private int _modifiers;

    /// <param name="patience">How long a load may take to its outcome, the browser's start and the commands before it included.</param>
    public BrowserPage(Task<BrowserProcess> browser, TimeSpan patience) =>
        (_browser, _page, _patience) = (browser, Task.Run(() => Prepare(browser)), patience);

    public Task Load(Uri address) =>
        Navigate(page =>
        {
            _ownOrigin = null;
            return page.Send("Page.navigate", new JsonObject { ["url"] = address.AbsoluteUri });
        });

    public Task Reload() => Navigate(page => page.Send("Page.reload"));

    public Task<string> Run(string script)
    {
        var earlier = _commands;
        return Task.Run(async () =>
        {
            await earlier;
            return Value(
                await (await _page).Send(
                    "Runtime.evaluate",
                    new JsonObject
                    {
                        ["expression"] = script,
                        ["returnByValue"] = true,
                        ["awaitPromise"] = true,
                        ["userGesture"] = true,
                    }
                )
            );
        });
    }

    public void SetLook(int width, int height, bool transparent) =>
        Queue(async page =>
        {
            var orientation = new JsonObject { ["angle"] = 0, ["type"] = "portraitPrimary" };
            await page.Send(
                "Emulation.setDeviceMetricsOverride",
                new JsonObject
                {
                    ["width"] = width,
                    ["height"] = height,
                    ["deviceScaleFactor"] = 1,
                    ["mobile"] = false,
                    ["screenOrientation"] = orientation,
                }
            );
            await page.Send("Emulation.setTouchEmulationEnabled", new JsonObject { ["enabled"] = false });
            var color = new JsonObject
            {
                ["r"] = 255,
                ["g"] = 255,
                ["b"] = 255,
                ["a"] = transparent ? 0 : 1,
            };
            await page.Send("Emulation.setDefaultBackgroundColorOverride", new JsonObject { ["color"] = color });
            await page.Send("Page.stopScreencast");
            await page.Send(
                "Page.startScreencast",
                new JsonObject { ["format"] = transparent ? "png" : "jpeg", ["quality"] = 90 }
            );
        });

    public void MovePointer(Vector2 position) =>
        SendPointer("mouseMoved", position, _isButtonDown ? "left" : "none", 0);

    public void SetButton(Vector2 position, bool down)
    {
        _isButtonDown = down;
        SendPointer(down ? "mousePressed" : "mouseReleased", position, "left", 1);
    }

    public void Scroll(Vector2 position, Vector2 pixels) =>
        Send(
            "Input.dispatchMouseEvent",
            new JsonObject
            {
                ["type"] = "mouseWheel",
                ["x"] = position.X,
                ["y"] = position.Y,
                ["deltaX"] = pixels.X,
                ["deltaY"] = pixels.Y,
            }
        );

    public void SetKey(string code, bool down) =>
        // Letters arrive through Type, as the system's keyboard layout and input method made them.
        Queue(page => down ? PressKey(page, code) : ReleaseKey(page, code));

    public void Type(string text) => Send("Input.insertText", new JsonObject { ["text"] = text });

    public void ClearCache() => Send("Network.clearBrowserCache", new JsonObject());

    public PageNotice? TakeNotice() => _notices.TryDequeue(out var notice) ? notice : null;

    public Texture? TakePicture(Texture? texture) => _screencast.Take(texture);

    public void Dispose()
    {
        _isClosed = true;
        _screencast.Dispose();
        _loading.TrySetResult();
        var closing = Task.Run(async () => await (await _browser).DisposeAsync());
        // A foreground thread, so that an app that quits now still removes the browser's profile.
        new Thread(() => Task.WaitAny([closing], ClosePatience)) { IsBackground = false }.Start();
    }

    private async Task<BrowserSession> Prepare(Task<BrowserProcess> launch)
    {
        var browser = (await launch).Connection;
        browser.Closed += () => Fail(PageFailure.NoAnswer, BrowserConnection.ClosedMessage);
        var targets = await browser.Send("Target.getTargets");
        var target =
            targets
                .GetProperty("targetInfos")
                .EnumerateArray()
                .Where(info => Text(info, "type") == "page")
                .Select(info => Text(info, "targetId"))
                .FirstOrDefault()
            ?? Text(await browser.Send("Target.createTarget", new JsonObject { ["url"] = "about:blank" }), "targetId");
        var attached = await browser.Send(
            "Target.attachToTarget",
            new JsonObject { ["targetId"] = target, ["flatten"] = true }
        );
        var page = browser.Session(Text(attached, "sessionId"));
        var frames = await page.Send("Page.getFrameTree");
        _mainFrame = Text(frames.GetProperty("frameTree").GetProperty("frame"), "id");
        page.EventReceived += (name, data) => Hear(page, name, data);
        await Task.WhenAll(page.Send("Page.enable"), page.Send("Runtime.enable"), page.Send("Network.enable"));
        await page.Send("Browser.setDownloadBehavior", new JsonObject { ["behavior"] = "deny" });
        await page.Send("Page.addScriptToEvaluateOnNewDocument", new JsonObject { ["source"] = OneWindowScript });
        await page.Send(
            "Runtime.addBinding",
            new JsonObject { ["name"] = MessageBinding, ["executionContextName"] = MessageWorld }
        );
        await page.Send(
            "Page.addScriptToEvaluateOnNewDocument",
            new JsonObject { ["source"] = MessageLinkScript, ["worldName"] = MessageWorld }
        );
        return page;
    }

    // Runs on the connection's reading thread: what answers the browser goes on another, so that reading never waits.
    private void Hear(BrowserSession page, string name, JsonElement data)
    {
        switch (name)
        {
            case "Page.screencastFrame":
                var (number, picture) = (
                    Interlocked.Increment(ref _pictures),
                    data.GetProperty("data").GetBytesFromBase64()
                );
                var sessionId = data.GetProperty("sessionId").GetInt32();
                Task.Run(() =>
                {
                    _screencast.Receive(number, picture);
                    return page.Send("Page.screencastFrameAck", new JsonObject { ["sessionId"] = sessionId });
                });
                break;
            case "Network.responseReceived" when IsMain(data, "frameId") && Text(data, "type") == "Document":
                _status = data.GetProperty("response").GetProperty("status").GetInt32();
                break;
            case "Page.frameNavigated" when data.GetProperty("frame") is var frame && IsMain(frame, "id"):
                _url = Text(frame, "url") + Text(frame, "urlFragment");
                Arrive(frame);
                break;
            case "Page.navigatedWithinDocument" when IsMain(data, "frameId"):
                _url = Text(data, "url");
                break;
            case "Page.loadEventFired" when !_hasFailed && _ownOrigin is not null:
                Task.Run(() => Finish(page, _status));
                break;
            case "Runtime.executionContextCreated"
                when data.GetProperty("context") is var context
                    && Text(context, "name") == MessageWorld
                    && context.TryGetProperty("auxData", out var frame)
                    && IsMain(frame, "frameId"):
                _messageWorld = context.GetProperty("id").GetInt32();
                break;
            // Only the site that was opened may speak to the app: not its frames, nor a site it links to.
            case "Runtime.bindingCalled"
                when Text(data, "name") == MessageBinding
                    && data.GetProperty("executionContextId").GetInt32() == _messageWorld
                    && _origin == _ownOrigin:
                using (var payload = JsonDocument.Parse(Text(data, "payload")))
                    HearMessage(Text(payload.RootElement, "url"));
                break;
            // A page's script may still go to a message's address itself.
            case "Page.frameRequestedNavigation" when IsMain(data, "frameId") && _origin == _ownOrigin:
                HearMessage(Text(data, "url"));
                break;
            // Nobody could see a dialog, and an open one stops the page.
            case "Page.javascriptDialogOpening":
                var leaving = Text(data, "type") == "beforeunload";
                Task.Run(() => page.Send("Page.handleJavaScriptDialog", new JsonObject { ["accept"] = leaving }));
                break;
            case "Inspector.targetCrashed":
                Fail(PageFailure.NoAnswer, CrashMessage);
                break;
        }
    }

    private void HearMessage(string address)
    {
        if (PageMessage.Parse(address) is { } message)
            _notices.Enqueue(message);
    }

    private void Arrive(JsonElement frame)
    {
        var unreachable = Text(frame, "unreachableUrl");
        _origin = Text(frame, "securityOrigin");
        _hasFailed = unreachable != "" || _status >= FirstErrorStatus;
        if (_status >= FirstErrorStatus)
            Fail(_status, $"The server answered {_status}.");
        else if (_hasFailed)
            Fail(PageFailure.NoAnswer, $"{new Uri(unreachable).Host} cannot be reached.");
        else
            _ownOrigin ??= _origin;
        if (_hasFailed)
            _status = 0;
    }

    // A page counts as loaded once there is a picture of it, so that showing it then shows no blank.
    private async Task Finish(BrowserSession page, int status)
    {
        var loading = _loading;
        try
        {
            var shot = await page.Send("Page.captureScreenshot", new JsonObject { ["optimizeForSpeed"] = true })
                .WaitAsync(PicturePatience);
            _screencast.Receive(Interlocked.Increment(ref _pictures), shot.GetProperty("data").GetBytesFromBase64());
        }
        catch (Exception exception) when (exception is BrowserException or TimeoutException)
        {
            // The screencast brings the picture a little later.
        }
        _notices.Enqueue(new PageLoaded(status, _url));
        loading.TrySetResult();
    }

    private void Fail(int code, string message)
    {
        if (!_isClosed)
            _notices.Enqueue(new PageFailure(code, message));
        _loading.TrySetResult();
    }

    private Task Navigate(Func<BrowserSession, Task> go)
    {
        _loading.TrySetResult();
        var loading = _loading = new(TaskCreationOptions.RunContinuationsAsynchronously);
        var earlier = _commands;
        var started = Task.Run(async () =>
        {
            await earlier;
            return go(await _page);
        });
        _commands = started.ContinueWith(_ => { }, TaskScheduler.Default);
        return Task.Run(async () =>
        {
            // One time limit for the whole, so that a slow start leaves the load less time, not another minute.
            using var limit = new CancellationTokenSource(_patience);
            try
            {
                await started.Unwrap().WaitAsync(limit.Token);
                await loading.Task.WaitAsync(limit.Token);
            }
            catch (Exception exception)
            {
                if (!loading.Task.IsCompleted)
                    Fail(
                        PageFailure.NoAnswer,
                        limit.IsCancellationRequested
                            ? $"The page did not open within {_patience.TotalSeconds:0} s."
                            : exception.Message
                    );
            }
        });
    }

    private void SendPointer(string type, Vector2 position, string button, int clickCount) =>
        Send(
            "Input.dispatchMouseEvent",
            new JsonObject
            {
                ["type"] = type,
                ["x"] = position.X,
                ["y"] = position.Y,
                ["button"] = button,
                ["clickCount"] = clickCount,
            }
        );

    private void Send(string method, JsonObject arguments) => Queue(page => page.Send(method, arguments));

    // A command that fails is dropped: what went wrong with the browser is reported by the load.
    private void Queue(Func<BrowserSession, Task> command) =>
        _commands = _commands
            .ContinueWith(async _ => await command(await _page), TaskScheduler.Default)
            .Unwrap()
            .ContinueWith(_ => { }, TaskScheduler.Default);

    // The Enter key also types a line's end, as it does on a keyboard.
    private Task PressKey(BrowserSession page, string code)
    {
        var key = BrowserKeys.Find(code, _modifiers);
        _modifiers |= key.Modifier;
        var text = code == "Enter" ? "\r" : "";
        var arguments = KeyEvent(text == "" ? "rawKeyDown" : "keyDown", key);
        arguments["text"] = text;
        arguments["unmodifiedText"] = text;
        arguments["autoRepeat"] = !_keysDown.Add(code);
        return page.Send("Input.dispatchKeyEvent", arguments);
    }

    private Task ReleaseKey(BrowserSession page, string code)
    {
        var key = BrowserKeys.Find(code, _modifiers);
        _modifiers &= ~key.Modifier;
        _keysDown.Remove(code);
        return page.Send("Input.dispatchKeyEvent", KeyEvent("keyUp", key));
    }

    private JsonObject KeyEvent(string type, BrowserKeys.Key key) =>
        new()
        {
            ["type"] = type,
            ["modifiers"] = _modifiers,
            ["key"] = key.Value,
            ["code"] = key.Code,
            ["windowsVirtualKeyCode"] = key.Number,
            ["location"] = key.Location,
        };

    // A script's value as its JSON text, a text as it stands and nothing as empty; a value that JSON cannot hold, such
    // as NaN, by its name.
    private static string Value(JsonElement evaluated)
    {
        if (evaluated.TryGetProperty("exceptionDetails", out var failure))
            throw new BrowserException(
                failure.TryGetProperty("exception", out var exception) && Text(exception, "description") is not ""
                    ? Text(exception, "description")
                    : Text(failure, "text")
            );
        var result = evaluated.GetProperty("result");
        return result.TryGetProperty("value", out var value) ? value.ToString() : Text(result, "unserializableValue");
    }

    private bool IsMain(JsonElement data, string property) => Text(data, property) == _mainFrame;

    private static string Text(JsonElement data, string property) =>
        data.TryGetProperty(property, out var value) ? value.GetString() ?? "" : "";
}
