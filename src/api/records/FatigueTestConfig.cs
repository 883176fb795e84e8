namespace Lumora.Api;

/// <summary>The visual fatigue test: a result card, and a month of them.</summary>
public static class FatigueTestConfig
{
    public sealed record SaveVisionCaseRequest
    {
        public int Age { get; set; }

        /// <summary>1 a boy, 2 a girl.</summary>
        public int Gender { get; set; }
        public int RightEye { get; set; }
        public int LeftEye { get; set; }

        /// <summary>1 with glasses, anything else without.</summary>
        public int IsGlasses { get; set; }
        public string TestCm { get; set; } = "";
        public string Brightness { get; set; } = "";
        public int StartNum { get; set; }
        public string Advice { get; set; } = "";

        /// <summary>Set by the backend, like <see cref="CreateTime"/>: the short form, for the list.</summary>
        public string CreateTimeStr { get; set; } = "";
        public string CreateTime { get; set; } = "";
    }

    public sealed record MyopiaFatigueTestListRequest
    {
        public int Year { get; set; }
        public int Month { get; set; }
    }

    public sealed record MyopiaFatigueTestData : Envelope<List<SaveVisionCaseRequest>>;
}
