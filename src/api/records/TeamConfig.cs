/*
 * Shapes the requests and replies for the team page. Videos and good news arrive as bare lists
 * inside their Envelope, with no result record between, while the picture reply derives from the
 * plain Envelope and declares its own Result.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The special-team page: its reminder picture, video library and good-news board.</summary>
public static class TeamConfig
{
    /// <summary>
    /// The Chinese text is the value itself, not a label for it, so translating or retyping it
    /// changes what is sent or compared.
    /// </summary>
    public const string GratingVideos = "认识光栅";
    public const string TrainingVideos = "训练方法";
    public const string HabitVideos = "护眼习惯";

    public sealed record OfficialAccountQrCodeRequest
    {
        public string Type { get; set; } = "QZB";
    }

    public sealed record TeamVideosRequest
    {
        /// <summary>
        /// Starts out empty, which equals none of the three category constants above.
        /// </summary>
        public string VideoCategory { get; set; } = "";
    }

    /// <summary>Its result is the address of the reminder panel's picture.</summary>
    public sealed record OfficialAccountQrCodeData : Envelope
    {
        public string Result { get; set; } = "";
    }

    public sealed record TeamVideosData : Envelope<List<TeamVideo>>;

    public sealed record TeamVideo
    {
        public string Id { get; set; } = "";
        public string CoverUrl { get; set; } = "";
        public string VideoUrl { get; set; } = "";
        public string VideoIntro { get; set; } = "";
        public string VideoCategory { get; set; } = "";
    }

    public sealed record GoodNewsData : Envelope<List<GoodNews>>;

    public sealed record GoodNews
    {
        public string Id { get; set; } = "";
        public string CreateBy { get; set; } = "";
        public string CreateTime { get; set; } = "";
        public string UpdateBy { get; set; } = "";
        public string UpdateTime { get; set; } = "";
        public string SysOrgCode { get; set; } = "";

        /// <summary>
        /// The JSON says imgUrl, which no change of letter case would make out of ImageUrl.
        /// </summary>
        [JsonPropertyName("imgUrl")]
        public string ImageUrl { get; set; } = "";
    }
}
