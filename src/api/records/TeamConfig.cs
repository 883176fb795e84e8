namespace Lumora.Api;

/// <summary>The special-team page: its reminder picture, video library and good-news board.</summary>
public static class TeamConfig
{
    public const string GratingVideos = "认识光栅";
    public const string TrainingVideos = "训练方法";
    public const string HabitVideos = "护眼习惯";

    public sealed record GetGzhQrcodeUrlPlugin
    {
        public string type { get; set; } = "QZB";
    }

    public sealed record VideoTreasuryPlugin
    {
        public string videoCategory { get; set; } = "";
    }

    /// <summary>Its result is the address of the reminder panel's picture.</summary>
    public sealed record GetGzhQrcodeUrlData : Envelope
    {
        public string result { get; set; } = "";
    }

    public sealed record VideoTreasuryData : Envelope<List<VideoTreasury>>;

    public sealed record VideoTreasury
    {
        public string id { get; set; } = "";
        public string coverUrl { get; set; } = "";
        public string videoUrl { get; set; } = "";
        public string videoIntro { get; set; } = "";
        public string videoCategory { get; set; } = "";
    }

    public sealed record GoodNewsData : Envelope<List<GoodNews>>;

    public sealed record GoodNews
    {
        public string id { get; set; } = "";
        public string createBy { get; set; } = "";
        public string createTime { get; set; } = "";
        public string updateBy { get; set; } = "";
        public string updateTime { get; set; } = "";
        public string sysOrgCode { get; set; } = "";
        public string imgUrl { get; set; } = "";
    }
}
