/*
 * Shapes the JSON for tasks and stars: two request bodies, and replies that wrap a result record
 * in an Envelope. The results hold their details in lists of Task, either directly or inside
 * DailyTraining groups, so a member added to Task appears in check-in days, trainings, courses,
 * draws, referrals and star records alike. Strings and lists start out empty, so a member the JSON
 * leaves out stays empty instead of becoming null. Two results with the same contents can still
 * compare unequal, because record equality compares the lists by reference.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The tasks that earn stars, and the record of stars earned and spent.</summary>
public static class TaskAchievementConfig
{
    /// <summary>Claims a reward, a draw, an album fragment or a park course.</summary>
    public sealed record TaskReceiveRequest
    {
        public string TaskId { get; set; } = "";
        public string RuleId { get; set; } = "";
    }

    public sealed record StarRecordsRequest
    {
        /// <summary>
        /// Year and month are text here, unlike the int pair in VisualTestTimeData. The type sets
        /// no rule on padding, so "3" and "03" both pass through as given.
        /// </summary>
        public string Year { get; set; } = "";
        public string Month { get; set; } = "";
    }

    public sealed record AllTaskData : Envelope<AllTaskResult>;

    public sealed record AllTaskResult
    {
        /// <summary>
        /// The attribute fixes the JSON name whatever naming policy is in use, so the property can
        /// be renamed freely but the string cannot.
        /// </summary>
        [JsonPropertyName("taskBgm")]
        public string TaskMusic { get; set; } = "";

        /// <summary>The star balance.</summary>
        public int Points { get; set; }
        /// <summary>
        /// The property and its element type share a name. Between the angle brackets only types
        /// are looked up, so this is a list of the Tasks record below.
        /// </summary>
        public List<Tasks> Tasks { get; set; } = [];
    }

    /// <summary>One kind of task.</summary>
    public sealed record Tasks
    {
        public string TaskId { get; set; } = "";
        public string Type { get; set; } = "";

        /// <summary>One of <see cref="TaskKinds"/>.</summary>
        public string Name { get; set; } = "";
        public string NameText { get; set; } = "";
        public int ForUserType { get; set; }

        [JsonPropertyName("smallImg")]
        public string SmallImage { get; set; } = "";

        [JsonPropertyName("introduceImg")]
        public string IntroduceImage { get; set; } = "";

        /// <summary>Whether something waits to be claimed.</summary>
        public bool Sign { get; set; }
    }

    public sealed record DailyCheckInData : Envelope<DailyCheckInResult>;

    public sealed record DailyCheckInResult
    {
        public bool MonthFullReward { get; set; }
        /// <summary>
        /// A count held as text: it starts out empty, which int.Parse rejects with an exception.
        /// </summary>
        public string MonthSignedCount { get; set; } = "";
        public string RuleDesc { get; set; } = "";
        public string Audio { get; set; } = "";
        /// <summary>
        /// Task means the record nested in this class, which hides System.Threading.Tasks.Task
        /// throughout the class.
        /// </summary>
        public List<Task> WeekDays { get; set; } = [];
    }

    public sealed record DailyTrainingData : Envelope<DailyTrainingResult>;

    public sealed record DailyTrainingResult
    {
        public string Audio { get; set; } = "";
        public List<DailyTraining> Type { get; set; } = [];
    }

    public sealed record RegularTasksData : Envelope<RegularTasksResult>;

    /// <summary>
    /// Has the same members as DailyTrainingResult but is a type of its own, so a change to one
    /// does not reach the other.
    /// </summary>
    public sealed record RegularTasksResult
    {
        public string Audio { get; set; } = "";
        public List<DailyTraining> Type { get; set; } = [];
    }

    /// <summary>A named group of tasks or of star records.</summary>
    public sealed record DailyTraining
    {
        public string Name { get; set; } = "";
        public bool Sign { get; set; }
        /// <summary>
        /// In a StarRecordsResult these entries are star records, so a RewardCount here may be
        /// negative.
        /// </summary>
        public List<Task> Trains { get; set; } = [];
    }

    public sealed record NewCourseData : Envelope<NewCourseResult>;

    public sealed record NewCourseResult
    {
        public string Audio { get; set; } = "";
        public List<Task> List { get; set; } = [];
    }

    public sealed record LuckyDrawData : Envelope<LuckyDrawResult>;

    public sealed record LuckyDrawResult
    {
        public string Audio { get; set; } = "";
        public int LuckDrawCount { get; set; }
        public string RuleId { get; set; } = "";
        public string TaskId { get; set; } = "";

        /// <summary>The prize of the next draw, in words.</summary>
        public string RuleDesc { get; set; } = "";

        /// <summary>The index of that prize in <see cref="List"/>.</summary>
        public int Select { get; set; }
        /// <summary>
        /// Select stays 0 when the reply omits it, even if this list is empty, so check the count
        /// before indexing with it.
        /// </summary>
        public List<string> List { get; set; } = [];
        public List<Task> TaskList { get; set; } = [];
    }

    public sealed record ReferUserData : Envelope<ReferUserResult>;

    public sealed record ReferUserResult
    {
        public string Audio { get; set; } = "";
        public string InvitationCode { get; set; } = "";

        [JsonPropertyName("activityImg")]
        public string ActivityImage { get; set; } = "";
        public List<Task> List { get; set; } = [];
    }

    public sealed record TaskReceiveData : Envelope<TaskReceiveResult>;

    public sealed record TaskReceiveResult
    {
        /// <summary>
        /// Starts at 0, so a reply without the member looks the same as one that reports zero.
        /// </summary>
        public int Points { get; set; }
    }

    public sealed record StarRecordsData : Envelope<StarRecordsResult>;

    public sealed record StarRecordsResult
    {
        public string Remark { get; set; } = "";
        public List<DailyTraining> Type { get; set; } = [];
    }

    /// <summary>One task, check-in day or star record.</summary>
    public sealed record Task
    {
        public string RuleDesc { get; set; } = "";

        /// <summary>What a task gives; in a star record, the signed change.</summary>
        public int RewardCount { get; set; }
        public string RuleId { get; set; } = "";
        public string TaskId { get; set; } = "";
        public string RewardType { get; set; } = "";

        /// <summary>One of <see cref="Api.RewardStatus"/>.</summary>
        public int RewardStatus { get; set; }

        [JsonPropertyName("coverImg")]
        public string CoverImage { get; set; } = "";
        public string Name { get; set; } = "";
        public string RewardTime { get; set; } = "";
        public int ReferUserNumber { get; set; }
    }
}
