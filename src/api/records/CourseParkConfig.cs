/*
 * Reuses CourseConfig.Course for the courses on offer, delivered beside the points and the rule
 * picture, whose wire name "ruleImg" the camel-case policy would not produce.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The courses that stars can be spent on.</summary>
public static class CourseParkConfig
{
    public sealed record CourseParkData : Envelope<CourseParkResult>;

    public sealed record CourseParkResult
    {
        [JsonPropertyName("ruleImg")]
        public string RuleImage { get; set; } = "";
        public string Audio { get; set; } = "";
        public int Points { get; set; }
        public List<CourseConfig.Course> List { get; set; } = [];
    }
}
