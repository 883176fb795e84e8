namespace Lumora.Desktop;

public static class DesktopMedia
{
    /// <summary>Gives an app moving pictures and web pages. Nothing is started until a scene asks for it.</summary>
    public static void Install(Runtime runtime)
    {
        var host = runtime.Get<MediaHost>();
        host.HasScreen = true;
        host.Video ??= new FfmpegDecoder();
        host.Browser ??= new InstalledBrowser();
    }
}
