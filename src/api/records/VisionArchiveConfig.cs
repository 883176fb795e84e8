namespace Lumora.Api;

/// <summary>The vision archive: examinations by date, and a year's values for its chart.</summary>
public static class VisionArchiveConfig
{
    public sealed record ArchivesPlugin
    {
        /// <summary>The number of a <see cref="Zone"/>.</summary>
        public int type { get; set; }
    }

    public sealed record AnalysisPlugin
    {
        public int year { get; set; }
    }

    public sealed record ArchivesResult
    {
        public List<Archives> data { get; set; } = [];
    }

    public sealed record Archives
    {
        public string checkTime { get; set; } = "";
        public string teacherComment { get; set; } = "";
        public List<string> caseImageList { get; set; } = [];
    }

    public sealed record AnalysisResult
    {
        public List<Analysis> data { get; set; } = [];
    }

    /// <summary>An eye that was not tested on that date has the value 0.</summary>
    public sealed record Analysis
    {
        public string dates { get; set; } = "";
        public float leftEyeData { get; set; }
        public float rightEyeData { get; set; }
    }
}
