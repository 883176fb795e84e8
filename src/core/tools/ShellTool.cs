using System.Globalization;

namespace Lumora.Core;

/// <summary>What screens and games ask of the shell without knowing it.</summary>
public static class ShellTool
{
    private const string LoginScene = SceneNames.Login;

    /// <summary>Shows a short tip in the status bar, and logs it.</summary>
    public static void TipWarning(string text)
    {
        Log.Warning(Secrets.Hide(text));
        IShell.Current?.StatusBarTip(text);
    }

    /// <summary>The login gate: true when logged in; otherwise it says so and opens the login screen.</summary>
    public static bool RequireLogin()
    {
        if (UserSession.Current.IsLoggedIn)
            return true;
        TipWarning("需要登录才能查看呦！\n正在为你跳转登录界面！");
        IShell.Current?.Open(LoginScene);
        return false;
    }

    /// <summary>Opens a web page or a configured link outside the app; when it cannot, a tip says so.</summary>
    public static bool OpenLink(string? link)
    {
        if (Links.Open(link, AppSettings.Current.ConfiguredLinks()))
            return true;
        TipWarning(string.IsNullOrWhiteSpace(link) ? "这个链接还没有设置哦！" : "这个链接暂时打不开！");
        return false;
    }

    /// <summary>Whether a download is cached; <paramref name="savePath"/> is its cache file either way.</summary>
    public static bool IsFileExists(string url, DownloadFileType fileType, out string savePath) =>
        File.Exists(savePath = FileCache.PathOf(url, fileType));

    /// <summary>The URL that loads a cache file.</summary>
    public static string GetPlatSavePath(string savePath) => WebRequest.UrlOfFile(savePath);

    /// <summary>Shortens a number for display: 1550 becomes "1.6K".</summary>
    public static string ToShortNumber(int number) =>
        number.ToString(
            Math.Abs((long)number) switch
            {
                < 1_000 => "0",
                < 1_000_000 => "0,.#K",
                < 1_000_000_000 => "0,,.##M",
                _ => "0,,,.###B",
            },
            CultureInfo.InvariantCulture
        );
}
