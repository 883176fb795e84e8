namespace Lumora.Api;

/// <summary>The expansion courses, which are web pages.</summary>
public static class AmblyopiaExpandConfig
{
    public sealed record CourseWebData : Envelope<CourseWebResult>;

    public sealed record CourseWebResult
    {
        public List<CourseWeb> moduleList { get; set; } = [];
    }

    /// <summary>A type of course.</summary>
    public sealed record CourseWeb
    {
        public string name { get; set; } = "";
        public List<Course> courseList { get; set; } = [];
    }

    public sealed record Course
    {
        public string name { get; set; } = "";
        public string coverImg { get; set; } = "";

        /// <summary>The address of the course's page.</summary>
        public string imagesHtml { get; set; } = "";
    }
}
