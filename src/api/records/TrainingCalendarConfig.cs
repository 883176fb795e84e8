/*
 * Shapes the upload of one training record and the reply that fills the calendar page.
 * TrainingCalendarResult gathers today's figures, the month's days and two lists of what was
 * trained. Times and minutes in the reply are text, while the upload sends its duration as a
 * number of seconds.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>Training records: the upload, and the calendar made of them.</summary>
public static class TrainingCalendarConfig
{
    // The training status of a day.
    public const string DayWithoutTraining = "0";
    /// <summary>
    /// The codes do not rise with progress: done is "1" and begun is "2". Compare them for
    /// equality, never by order.
    /// </summary>
    public const string DayDone = "1";
    public const string DayBegun = "2";

    public sealed record ParentTrainingRecordRequest
    {
        public string Type { get; set; } = "";
    }

    public sealed record SaveTrainingRecordRequest
    {
        public string ModuleId { get; set; } = "";
        public string CourseId { get; set; } = "";
        public string FunctionId { get; set; } = "";
        public float DurationSeconds { get; set; }
    }

    public sealed record TrainingCalendarResponse : Envelope<TrainingCalendarResult>;

    public sealed record TrainingCalendarResult
    {
        public string UserInfo { get; set; } = "";
        public string Avatar { get; set; } = "";
        /// <summary>
        /// Starts out empty, which is none of the three day constants, so a missing status does not
        /// read as a day without training.
        /// </summary>
        public string TodayTrainingStatus { get; set; } = "";

        /// <summary>The number of cells before day 1 in the month grid.</summary>
        public int Week { get; set; }
        public string TodayTrainingTime { get; set; } = "";

        /// <summary>The share of today's goal, 0 to 100.</summary>
        public int DurationPercent { get; set; }
        /// <summary>
        /// With Week at 3, day 1 takes the fourth cell, and day 10 takes index 3 + 10 - 1 = 12, the
        /// sixth cell of the second row of seven.
        /// </summary>
        public List<TrainingCalendarDay> MonthCalendar { get; set; } = [];
        public List<TrainingCalendarModule> TodayModuleList { get; set; } = [];

        /// <summary>Today's three most trained courses.</summary>
        [JsonPropertyName("todayTop3ModuleList")]
        public List<TopCourse> TopCoursesToday { get; set; } = [];
    }

    public sealed record TrainingCalendarDay
    {
        public string TotalTime { get; set; } = "";
        public string Date { get; set; } = "";
        public string TrainingStatus { get; set; } = "";
    }

    public sealed record TrainingCalendarModule
    {
        public string ModuleName { get; set; } = "";
        public string ModuleTotalMin { get; set; } = "";
    }

    public sealed record TopCourse
    {
        public string ModuleName { get; set; } = "";
        public string CourseName { get; set; } = "";
        public string ModuleTotalMin { get; set; } = "";

        [JsonPropertyName("coverImg")]
        public string CoverImage { get; set; } = "";
    }
}
