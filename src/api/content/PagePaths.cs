namespace Lumora.Api;

/// <summary>The content paths of the pages and videos that the special-team page, the cartoons and the gratings name.</summary>
public static class PagePaths
{
    public const string Folder = "/Pages/";
    public const string Dashboard = Folder + "dashboard.html";
    public const string Brand = Folder + "about.html";
    public const string Cartoons = Folder + "Cartoon/";
    public const string GratingHelpVideo = ContentPaths.VideoFolder + "SetRaster/Help.mp4";
    public const string WelcomeVideo = "MeetPiko";
    public const string EyeCareVideo = "EyeCare";

    public static string TeamVideo(string name) => $"{ContentPaths.VideoFolder}ComeKVR/{name}.mp4";
}
