using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The classic courses that are recommended for a child.</summary>
public static class ClassicCourseConfig
{
    public const int YoungestAge = 3;
    public const int OldestAge = 18;

    public enum TrainingType
    {
        Plain = 1,
        FilterGlasses = 2,
        Headset = 3,
        Mixed = 4,
    }

    /// <summary>With every field at its default, it asks for the recommendation that the user already has.</summary>
    public sealed record RecommendRequest
    {
        public int Age { get; set; }
        public string LeftEyeVision { get; set; } = "";
        public string RightEyeVision { get; set; } = "";

        /// <summary>The number of a <see cref="TrainingType"/>.</summary>
        public int Type { get; set; }
    }

    public sealed record RecommendResult
    {
        public string GratingName { get; set; } = "";

        [JsonPropertyName("trainingImg")]
        public string TrainingImage { get; set; } = "";
        public string TrainingVideo { get; set; } = "";
        public List<CourseConfig.Course> List { get; set; } = [];
    }
}
