namespace Lumora.Core;

/// <summary>Links that open outside the app.</summary>
public static class ExternalLink
{
    /// <summary>Opens a web page or a configured link; when it cannot, a tip says so.</summary>
    public static bool Open(string? link)
    {
        if (Links.Open(link, AppSettings.Current.ConfiguredLinks()))
            return true;
        StatusTip.Show(string.IsNullOrWhiteSpace(link) ? "这个链接还没有设置哦！" : "这个链接暂时打不开！");
        return false;
    }
}
