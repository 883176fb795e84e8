namespace Lumora.Core;

/// <summary>The servers and outside links in use. The paths below them are in <see cref="ApiPaths"/> and <see cref="ContentPaths"/>.</summary>
public static class HttpsConfig
{
    public const string Gif = ContentPaths.GifFolder;
    public const string AudioPlayer = ContentPaths.AudioFolder;
    private const string LogQueryStart = "APIVersion=0.6.0&";

    /// <summary>The content server.</summary>
    public static string ResourceUrl => Settings.ContentUrl;
    public static string FallbackUrl => Settings.FallbackContentUrl == "" ? ResourceUrl : Settings.FallbackContentUrl;

    /// <summary>The statistics server.</summary>
    public static string StatisticsUrl => Settings.StatisticsUrl;

    /// <summary>The production backend.</summary>
    public static string OnlineUrl => Settings.ApiUrl;
    public static string PemoFormalUrl => Settings.PemoApiUrl;
    public static string TaviFormalUrl => Settings.TaviApiUrl;

    /// <summary>The backend in use: the production one, until start-up chooses by run type.</summary>
    public static string FormalUrl
    {
        get => State.FormalUrl ?? OnlineUrl;
        set => State.FormalUrl = value;
    }

    /// <summary>The log store, ready for an error's fields to be appended.</summary>
    public static string ErrorLogUrl =>
        Settings.LogUrl.EndsWith(LogQueryStart, StringComparison.Ordinal)
            ? Settings.LogUrl
            : Settings.LogUrl + (Settings.LogUrl.Contains('?') ? "&" : "?") + LogQueryStart;

    public static string OfficialWebsiteUrl => Settings.WebsiteLink;
    public static string StoreUrl => Settings.StoreLink;

    /// <summary>The live-stream room.</summary>
    public static string LiveRoomUrl => Settings.LiveRoomLink;

    /// <summary>The maker's profile page.</summary>
    public static string ProfileUrl => Settings.ProfileLink;

    /// <summary>The customer-service chat: the configured link, until a reply brings another.</summary>
    public static string ServiceUrl
    {
        get => State.ServiceUrl ?? Settings.CustomerServiceLink;
        set => State.ServiceUrl = value;
    }

    /// <summary>The QR code of that chat.</summary>
    public static string ServiceImageUrl
    {
        get => State.ServiceImageUrl;
        set => State.ServiceImageUrl = value;
    }

    private static AppSettings Settings => AppSettings.Current;
    private static Values State => Runtime.Current.Get<Values>();

    /// <summary>The path followed by "/user" when someone is logged in, else by "/guest".</summary>
    public static string WithLoginSuffix(string path) => ApiPaths.WithLoginSuffix(path, UserSession.Current.IsLoggedIn);

    private sealed class Values
    {
        public string? FormalUrl;
        public string? ServiceUrl;
        public string ServiceImageUrl = "";
    }
}
