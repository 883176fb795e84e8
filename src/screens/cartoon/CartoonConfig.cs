namespace Lumora.Screens.Cartoon;

/// <summary>The channels. A series is a file of the package, named after it, with a line "id,vid" for each episode.</summary>
public static class CartoonConfig
{
    public static IReadOnlyList<Channel> ChannelList { get; } =
    [
        new("护眼小剧场", "theatre", "clapper-board"),
        new("自然乐园", "nature", "owl"),
        new("护眼小贴士", "tips", "light-bulb"),
    ];

    /// <summary>An empty or incomplete line is skipped.</summary>
    public static List<Diversity> InitDiversity(string text)
    {
        Log.Info("初始化分集配置");
        return
        [
            .. text.Split('\n')
                .Select(line => line.Split(',', StringSplitOptions.TrimEntries))
                .Where(fields => fields is [not "", not "", ..])
                .Select(fields => new Diversity(fields[0], fields[1])),
        ];
    }

    /// <param name="Key">The name of its start page, and of its folder in the package.</param>
    public sealed record Channel(string Name, string Key, string Picture)
    {
        /// <summary>What an episode's <see cref="Diversity.VideoId"/> follows.</summary>
        public string Url => HttpsConfig.ResourceUrl + PagePaths.Cartoons;
        public string OfficialUrl => $"{Url}{Key}.html";

        /// <summary>The series files.</summary>
        public IReadOnlyList<string> CartoonSkins => Package.Files(Key);
    }

    /// <summary>An episode: its label, and the end of its address.</summary>
    public sealed record Diversity(string Id, string VideoId);
}
