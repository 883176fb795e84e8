/*
 * Makes a new web view for each page and sends both a failed load and the back key to the leave
 * callback. CloseWebView has to run before the next OpenPage, and may also run with nothing open.
 */
namespace Lumora.Screens.Cartoon;

/// <summary>Holds a cartoon's page in its rectangle.</summary>
internal sealed class CartoonPageFrame(Action leave) : Component
{
    public WebView? WebView { get; private set; }

    public void OpenPage(string url, float alpha)
    {
        WebView = Node.Add(new WebView { Alpha = alpha, Transparent = true });
        WebView.Failed += OnLoadingErrorReceived;
        WebView.BackPressed += leave;
        WebView.Load(url);
    }

    public void CloseWebView()
    {
        WebView?.ClearCache();
        WebView?.Remove();
        WebView = null;
    }

    private void OnLoadingErrorReceived(PageFailure failure)
    {
        Log.Error($"动画加载网址报错 ：{failure.Code}\n{failure.Message}");
        StatusTip.Show("亲爱的小朋友！\n该动画分集无法播放!");
        leave();
    }
}
