namespace Lumora.Api;

/// <summary>The vision archive: examinations by date, and a year's values for its chart.</summary>
public static class VisionArchiveConfig
{
    public sealed record ArchivesRequest
    {
        /// <summary>The number of a <see cref="Zone"/>.</summary>
        public int Type { get; set; }
    }

    public sealed record AnalysisRequest
    {
        public int Year { get; set; }
    }

    public sealed record ArchivesResult
    {
        public List<Archives> Data { get; set; } = [];
    }

    public sealed record Archives
    {
        public string CheckTime { get; set; } = "";
        public string TeacherComment { get; set; } = "";
        public List<string> CaseImageList { get; set; } = [];
    }

    public sealed record AnalysisResult
    {
        public List<Analysis> Data { get; set; } = [];
    }

    /// <summary>An eye that was not tested on that date has the value 0.</summary>
    public sealed record Analysis
    {
        public string Dates { get; set; } = "";
        public float LeftEyeData { get; set; }
        public float RightEyeData { get; set; }
    }
}
