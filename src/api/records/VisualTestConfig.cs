namespace Lumora.Api;

/// <summary>The E-chart acuity test: a result, and a month of them.</summary>
public static class VisualTestConfig
{
    public const int LeftEye = 0;
    public const int RightEye = 1;

    /// <summary>One eye's test: sent when it is saved, and each item of the month's list.</summary>
    public sealed record EyeResult
    {
        public int TestEye { get; set; }

        /// <summary>The value of the last row passed.</summary>
        public float VisionMark { get; set; }

        /// <summary>Set by the backend: 1 better than that eye's test before, 0 the same, -1 worse.</summary>
        public int IsUp { get; set; }
        public string CreateTimeStr { get; set; } = "";
    }

    public sealed record VisualTestTimeData
    {
        public int Year { get; set; }
        public int Month { get; set; }
    }

    public sealed record VisualTestListData : Envelope<List<EyeResult>>;
}
