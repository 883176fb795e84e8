using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The expansion courses, which are web pages.</summary>
public static class AmblyopiaExpandConfig
{
    public sealed record CourseWebData : Envelope<CourseWebResult>;

    public sealed record CourseWebResult
    {
        public List<CourseWeb> ModuleList { get; set; } = [];
    }

    /// <summary>A type of course.</summary>
    public sealed record CourseWeb
    {
        public string Name { get; set; } = "";
        public List<Course> CourseList { get; set; } = [];
    }

    public sealed record Course
    {
        public string Name { get; set; } = "";

        [JsonPropertyName("coverImg")]
        public string CoverImage { get; set; } = "";

        /// <summary>The address of the course's page.</summary>
        public string ImagesHtml { get; set; } = "";
    }
}
