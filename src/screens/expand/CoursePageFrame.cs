namespace Lumora.Screens.Expand;

/// <summary>Holds a course's page in its rectangle, hidden until it has loaded.</summary>
internal sealed class CoursePageFrame : Component
{
    /// <summary>None before a page is opened, and after it has failed or been closed.</summary>
    public WebView? WebView { get; private set; }

    public void OpenPage(string url)
    {
        var view = WebView = Node.Add(new WebView { Visible = false, Transparent = true });
        view.Loaded += _ => view.Visible = true;
        view.Failed += OnLoadingErrorReceived;
        view.BackPressed += CloseWebView;
        view.Load(url);
    }

    public void CloseWebView()
    {
        WebView?.Remove();
        WebView = null;
    }

    private void OnLoadingErrorReceived(PageFailure failure)
    {
        Log.Error($"加载网址课程报错 ：{failure.Code}\n{failure.Message}");
        StatusTip.Show("训练课程走丢了！\n请点击刷新重试！");
        CloseWebView();
    }
}
