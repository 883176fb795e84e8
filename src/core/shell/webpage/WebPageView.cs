namespace Lumora.Core;

/// <summary>Shows a web page on its node, and does what the page asks of the app.</summary>
public sealed class WebPageView : Component
{
    private const string MessagePath = "action";
    private const string CodeArgument = "key";
    private const string CloseCode = "000";
    private const string QuitCode = "001";
    private const string TeacherCode = "002";
    private const string LogoutCode = "401";
    private const float AlertDelaySeconds = 3;

    private WebView? _webView;

    /// <summary>A web page is showing, so the panel stack leaves the back key alone.</summary>
    public static bool IsShowing
    {
        get => Runtime.Current.Get<Showing>().IsShowing;
        set => Runtime.Current.Get<Showing>().IsShowing = value;
    }

    public void OpenPage(string url)
    {
        Log.Warning(Secrets.Hide("开始加载网址\n" + url));
        _webView = Node.Add<WebView>();
        _webView.Loaded += _ => IsShowing = _webView.Visible;
        _webView.Failed += OnLoadingErrorReceived;
        _webView.MessageReceived += OnMessageReceived;
        _webView.BackPressed += GoBack;
        _webView.Load(url);
    }

    public void CloseWebView()
    {
        if (_webView is null)
            return;
        _webView.Visible = false;
        _webView.ClearCache();
    }

    /// <summary>A trial of page functions: calls the page's alert after a while and logs the answer.</summary>
    public async Task WaitSendMsg()
    {
        await Delay.RealSeconds(AlertDelaySeconds);
        if (_webView is null)
            return;
        var answer = await _webView.Run("ShowAlert('俺来也，到此一躺')");
        Log.Error("engo调用网页的showAlert方法:" + (answer.Succeeded ? 0 : -1));
        Log.Error("engo调用网页的showAlert方法:" + answer.Text);
    }

    protected override void OnDestroy() => IsShowing = false;

    private void GoBack()
    {
        CloseWebView();
        WebPageControl.Alive?.ButtonSceneBack();
    }

    private void OnLoadingErrorReceived(PageFailure failure)
    {
        Log.Error(Secrets.Hide($"加载网址报错：{failure.Code}\n{failure.Message}"));
        GoBack();
    }

    // A code may stand anywhere in the key, and the first that matches wins.
    private void OnMessageReceived(PageMessage message)
    {
        if (message.Path != MessagePath || !message.Arguments.TryGetValue(CodeArgument, out var key))
            return;
        if (key.Contains(CloseCode))
            GoBack();
        else if (key.Contains(QuitCode))
            Runtime.Current.Quit();
        else if (key.Contains(TeacherCode))
            Log.Warning("----联系老师暂时没填网址----");
        else if (key.Contains(LogoutCode))
            LogOut();
    }

    private void LogOut()
    {
        CloseWebView();
        WebPageControl.Alive?.IsPortraitSet();
        ILogout.Run();
    }

    private sealed class Showing
    {
        public bool IsShowing;
    }
}
