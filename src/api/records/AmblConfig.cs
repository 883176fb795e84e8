/*
 * Holds module and course records whose property names are already in the wire's spelling, so the
 * camel-case policy leaves them unchanged and no JsonPropertyName is needed. ModuleData and
 * CourseResponse wrap their results; a module result lists modules, and a course result lists
 * courses that in turn list their episodes. Renaming a property here changes the wire name, and a
 * mismatch in a reply raises no error: the unknown member is ignored and the default stays.
 */
namespace Lumora.Api;

/// <summary>Modules and courses, as every course screen asks for them.</summary>
public static class AmblConfig
{
    public sealed record ModulePlugin
    {
        /// <summary>The number of a <see cref="Zone"/>.</summary>
        public string functionType { get; set; } = "";
    }

    public sealed record CoursePlugin
    {
        public string moduleId { get; set; } = "";
        public string functionId { get; set; } = "";
    }

    public sealed record ModuleData : Envelope<ModuleResult>;

    public sealed record ModuleResult
    {
        public List<ModuleList> moduleList { get; set; } = [];

        /// <summary>The display name of the grating to draw in the next course.</summary>
        public string gratingNames { get; set; } = "";
    }

    public sealed record ModuleList
    {
        public string id { get; set; } = "";
        public string name { get; set; } = "";
        public string description { get; set; } = "";
        public string trainingGuidanceImg { get; set; } = "";
        public string trainingGuidanceVideo { get; set; } = "";
        public string trainingGuidanceAudio { get; set; } = "";
        public string functionId { get; set; } = "";
        /// <summary>
        /// Accepts true, 1 or "1" through LenientFlag; absent, null or empty text means false.
        /// </summary>
        public bool gratingSet { get; set; }
    }

    public sealed record CourseResponse : Envelope<CourseResult>;

    public sealed record CourseResult
    {
        public List<Course> courseList { get; set; } = [];
        public string vrVideo { get; set; } = "";
    }

    public sealed record Course
    {
        /// <summary>
        /// Kept as text, though the wire may hold a number: 12 is read as "12".
        /// </summary>
        public string id { get; set; } = "";
        public string name { get; set; } = "";

        /// <summary>"1" easy, "2" middle, "3" hard.</summary>
        public string difficulty { get; set; } = "";
        public string coverImg { get; set; } = "";
        public string video { get; set; } = "";

        /// <summary>The address of the picture tutorial.</summary>
        public string imagesTexts { get; set; } = "";
        public bool whetherVr { get; set; }

        /// <summary>In seconds.</summary>
        public int courseTime { get; set; }
        public string moduleId { get; set; } = "";
        public string functionId { get; set; } = "";
        public string sceneName { get; set; } = "";
        /// <summary>
        /// Null entries in the array are dropped by ApiJson.Read, so a received list may be shorter
        /// than the one sent.
        /// </summary>
        public List<CourseEpisodesList> courseEpisodesList { get; set; } = [];
        public bool isCoursePark { get; set; }

        /// <summary>What the course costs in the course park, in stars.</summary>
        public int rewardCount { get; set; }
        /// <summary>
        /// A plain int, so a number outside the RewardStatus constants is kept, and code that
        /// compares it has to expect one.
        /// </summary>
        public int rewardStatus { get; set; }
        public string moduleName { get; set; } = "";
        public string taskId { get; set; } = "";
        public string ruleId { get; set; } = "";
    }

    public sealed record CourseEpisodesList
    {
        public string id { get; set; } = "";
        public string courseId { get; set; } = "";

        /// <summary>The number of the episode.</summary>
        public int episodes { get; set; }
        public string coverImg { get; set; } = "";
        public string video { get; set; } = "";
        public string audio { get; set; } = "";
    }
}
