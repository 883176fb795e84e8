namespace Lumora.Api;

/// <summary>The visual fatigue test: a result card, and a month of them.</summary>
public static class FatigueTestConfig
{
    public sealed record SaveVisionCasePlugin
    {
        public int age { get; set; }

        /// <summary>1 a boy, 2 a girl.</summary>
        public int gender { get; set; }
        public int rightEye { get; set; }
        public int leftEye { get; set; }

        /// <summary>1 with glasses, anything else without.</summary>
        public int isGlasses { get; set; }
        public string testCm { get; set; } = "";
        public string brightness { get; set; } = "";
        public int startNum { get; set; }
        public string advice { get; set; } = "";

        /// <summary>Set by the backend, like <see cref="createTime"/>: the short form, for the list.</summary>
        public string createTimeStr { get; set; } = "";
        public string createTime { get; set; } = "";
    }

    public sealed record MyopiaFatigueTestListPlugin
    {
        public int year { get; set; }
        public int month { get; set; }
    }

    public sealed record MyopiaFatigueTestData : Envelope<List<SaveVisionCasePlugin>>;
}
