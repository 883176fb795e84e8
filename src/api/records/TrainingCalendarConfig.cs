namespace Lumora.Api;

/// <summary>Training records: the upload, and the calendar made of them.</summary>
public static class TrainingCalendarConfig
{
    // The training status of a day.
    public const string DayWithoutTraining = "0";
    public const string DayDone = "1";
    public const string DayBegun = "2";

    public sealed record ParentTrainingRecordPlugin
    {
        public string type { get; set; } = "";
    }

    public sealed record SaveTrainingRecordPlugin
    {
        public string moduleId { get; set; } = "";
        public string courseId { get; set; } = "";
        public string functionId { get; set; } = "";
        public float durationSeconds { get; set; }
    }

    public sealed record TrainingCalendarResponse : Envelope<TrainingCalendarResult>;

    public sealed record TrainingCalendarResult
    {
        public string userInfo { get; set; } = "";
        public string avatar { get; set; } = "";
        public string todayTrainingStatus { get; set; } = "";

        /// <summary>The number of cells before day 1 in the month grid.</summary>
        public int week { get; set; }
        public string todayTrainingTime { get; set; } = "";

        /// <summary>The share of today's goal, 0 to 100.</summary>
        public int durationPercent { get; set; }
        public List<TrainingCalendarDay> monthCalendar { get; set; } = [];
        public List<TrainingCalendarModule> todayModuleList { get; set; } = [];
        public List<TodayTop3ModuleList> todayTop3ModuleList { get; set; } = [];
    }

    public sealed record TrainingCalendarDay
    {
        public string totalTime { get; set; } = "";
        public string date { get; set; } = "";
        public string trainingStatus { get; set; } = "";
    }

    public sealed record TrainingCalendarModule
    {
        public string moduleName { get; set; } = "";
        public string moduleTotalMin { get; set; } = "";
    }

    public sealed record TodayTop3ModuleList
    {
        public string moduleName { get; set; } = "";
        public string courseName { get; set; } = "";
        public string moduleTotalMin { get; set; } = "";
        public string coverImg { get; set; } = "";
    }
}
