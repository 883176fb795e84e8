/*
 * Gives modules and courses the same wire names as AmblConfig, but through Pascal-case properties
 * that the camel-case policy and a few JsonPropertyName attributes translate. The two requests ask
 * for modules and for courses; ModuleData and CourseResponse wrap the results. Course is also the
 * element type of the classic recommendations and the course park, so a change to it reaches those
 * replies too.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>Modules and courses, as every course screen asks for them.</summary>
public static class CourseConfig
{
    public sealed record ModuleRequest
    {
        /// <summary>The number of a <see cref="Zone"/>.</summary>
        public string FunctionType { get; set; } = "";
    }

    public sealed record CourseRequest
    {
        public string ModuleId { get; set; } = "";
        public string FunctionId { get; set; } = "";
    }

    public sealed record ModuleData : Envelope<ModuleResult>;

    public sealed record ModuleResult
    {
        /// <summary>
        /// The property shares its name with its element type, and that ModuleList is the record of
        /// a single module.
        /// </summary>
        public List<ModuleList> ModuleList { get; set; } = [];

        /// <summary>The display name of the grating to draw in the next course.</summary>
        public string GratingNames { get; set; } = "";
    }

    public sealed record ModuleList
    {
        public string Id { get; set; } = "";
        public string Name { get; set; } = "";
        public string Description { get; set; } = "";

        /// <summary>
        /// Without it the policy would expect "trainingGuidanceImage", and the member would stay
        /// empty without an error.
        /// </summary>
        [JsonPropertyName("trainingGuidanceImg")]
        public string TrainingGuidanceImage { get; set; } = "";
        public string TrainingGuidanceVideo { get; set; } = "";
        public string TrainingGuidanceAudio { get; set; } = "";
        public string FunctionId { get; set; } = "";
        public bool GratingSet { get; set; }
    }

    public sealed record CourseResponse : Envelope<CourseResult>;

    public sealed record CourseResult
    {
        public List<Course> CourseList { get; set; } = [];
        public string VrVideo { get; set; } = "";
    }

    /// <summary>
    /// Records compare member by member, yet List compares by reference, so two courses read from
    /// identical JSON are not equal.
    /// </summary>
    public sealed record Course
    {
        public string Id { get; set; } = "";
        public string Name { get; set; } = "";

        /// <summary>"1" easy, "2" middle, "3" hard.</summary>
        public string Difficulty { get; set; } = "";

        [JsonPropertyName("coverImg")]
        public string CoverImage { get; set; } = "";
        public string Video { get; set; } = "";

        /// <summary>The address of the picture tutorial.</summary>
        public string ImagesTexts { get; set; } = "";
        public bool WhetherVr { get; set; }

        /// <summary>In seconds.</summary>
        public int CourseTime { get; set; }
        public string ModuleId { get; set; } = "";
        public string FunctionId { get; set; } = "";
        public string SceneName { get; set; } = "";
        public List<CourseEpisodesList> CourseEpisodesList { get; set; } = [];
        public bool IsCoursePark { get; set; }

        /// <summary>What the course costs in the course park, in stars.</summary>
        public int RewardCount { get; set; }
        /// <summary>
        /// Text such as "1" or "1.0" is read as 1, but 1.5 or a word fails the whole reply, which
        /// ApiJson.ReadResult then turns into an empty one.
        /// </summary>
        public int RewardStatus { get; set; }
        public string ModuleName { get; set; } = "";
        public string TaskId { get; set; } = "";
        public string RuleId { get; set; } = "";
    }

    public sealed record CourseEpisodesList
    {
        public string Id { get; set; } = "";
        public string CourseId { get; set; } = "";

        /// <summary>The number of the episode.</summary>
        public int Episodes { get; set; }

        [JsonPropertyName("coverImg")]
        public string CoverImage { get; set; } = "";
        public string Video { get; set; } = "";
        public string Audio { get; set; } = "";
    }
}
