namespace Lumora.Core;

/// <summary>
/// What an installation can configure; <see cref="AppSettingsFile"/> reads it. An empty address is served by the bundled
/// server, and an empty link gives a tip.
/// </summary>
public sealed record AppSettings
{
    /// <summary>The settings of the running app. The host sets them before the first scene.</summary>
    public static AppSettings Current
    {
        get => Runtime.Current.Get<Holder>().Settings;
        set => Runtime.Current.Get<Holder>().Settings = value;
    }

    /// <summary>The production backend.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The two development backends, chosen by <see cref="RunType"/>.</summary>
    public string PemoApiUrl { get; init; } = "";
    public string TaviApiUrl { get; init; } = "";
    public AppRunType RunType { get; init; }
    public string StatisticsUrl { get; init; } = "";
    public string ContentUrl { get; init; } = "";

    /// <summary>Where asset packages come from when <see cref="ContentUrl"/> fails.</summary>
    public string FallbackContentUrl { get; init; } = "";

    /// <summary>The log store's tracking address.</summary>
    public string LogUrl { get; init; } = "";

    public string WebsiteLink { get; init; } = "";
    public string CustomerServiceLink { get; init; } = "";
    public string StoreLink { get; init; } = "";
    public string LiveRoomLink { get; init; } = "";

    /// <summary>The maker's page in the short-video app.</summary>
    public string ProfileLink { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";
    public ChannelType Channel { get; init; }

    /// <summary>Lets the keyboard stand in for a gamepad.</summary>
    public bool KeyboardAsGamepad { get; init; }

    /// <summary>The bundled server's strabismus plan: 0 the left eye, 1 the right, 2 for the user to choose.</summary>
    public int StrabismusEye { get; init; } = StrabismusConfig.EitherEye;

    /// <summary>An hour of the clock face.</summary>
    public int StrabismusDirection { get; init; } = StrabismusConfig.LevelMark;

    /// <summary>0 for no plan.</summary>
    public int StrabismusPasses { get; init; } = 2;

    /// <summary>How many days the bundled server keeps a login that is not used.</summary>
    public int LoginDays { get; init; } = 30;

    /// <summary>Whether any server has no address yet.</summary>
    public bool NeedsBundledServer() => ApiUrl == "" || StatisticsUrl == "" || ContentUrl == "" || LogUrl == "";

    /// <summary>These settings with the given addresses in place of those that are not set.</summary>
    public AppSettings WithDefaultServers(string api, string statistics, string content, string log) =>
        this with
        {
            ApiUrl = ApiUrl == "" ? api : ApiUrl,
            StatisticsUrl = StatisticsUrl == "" ? statistics : StatisticsUrl,
            ContentUrl = ContentUrl == "" ? content : ContentUrl,
            LogUrl = LogUrl == "" ? log : LogUrl,
        };

    /// <summary>The links that may open although they need not be web pages.</summary>
    public string[] ConfiguredLinks() => [WebsiteLink, CustomerServiceLink, StoreLink, LiveRoomLink, ProfileLink];

    private sealed class Holder
    {
        public AppSettings Settings = new();
    }
}
