namespace Lumora.Api;

/// <summary>The courses that stars can be spent on.</summary>
public static class CourseParkConfig
{
    public sealed record CourseParkData : Envelope<CourseParkResult>;

    public sealed record CourseParkResult
    {
        public string ruleImg { get; set; } = "";
        public string audio { get; set; } = "";
        public int points { get; set; }
        public List<AmblConfig.Course> list { get; set; } = [];
    }
}
