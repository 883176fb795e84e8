namespace Lumora.Api;

/// <summary>The tasks that earn stars, and the record of stars earned and spent.</summary>
public static class TaskAchievementConfig
{
    /// <summary>Claims a reward, a draw, an album fragment or a park course.</summary>
    public sealed record TaskReceivePlugin
    {
        public string taskId { get; set; } = "";
        public string ruleId { get; set; } = "";
    }

    public sealed record StarRecordsPlugin
    {
        public string year { get; set; } = "";
        public string month { get; set; } = "";
    }

    public sealed record AllTaskData : Envelope<AllTaskResult>;

    public sealed record AllTaskResult
    {
        public string taskBgm { get; set; } = "";

        /// <summary>The star balance.</summary>
        public int points { get; set; }
        public List<Tasks> tasks { get; set; } = [];
    }

    /// <summary>One kind of task.</summary>
    public sealed record Tasks
    {
        public string taskId { get; set; } = "";
        public string type { get; set; } = "";

        /// <summary>One of <see cref="TaskKinds"/>.</summary>
        public string name { get; set; } = "";
        public string nameText { get; set; } = "";
        public int forUserType { get; set; }
        public string smallImg { get; set; } = "";
        public string introduceImg { get; set; } = "";

        /// <summary>Whether something waits to be claimed.</summary>
        public bool sign { get; set; }
    }

    public sealed record DailyCheckInData : Envelope<DailyCheckInResult>;

    public sealed record DailyCheckInResult
    {
        public bool monthFullReward { get; set; }
        public string monthSignedCount { get; set; } = "";
        public string ruleDesc { get; set; } = "";
        public string audio { get; set; } = "";
        public List<Task> weekDays { get; set; } = [];
    }

    public sealed record DailyTrainingData : Envelope<DailyTrainingResult>;

    public sealed record DailyTrainingResult
    {
        public string audio { get; set; } = "";
        public List<DailyTraining> type { get; set; } = [];
    }

    public sealed record RegularTasksData : Envelope<RegularTasksResult>;

    public sealed record RegularTasksResult
    {
        public string audio { get; set; } = "";
        public List<DailyTraining> type { get; set; } = [];
    }

    /// <summary>A named group of tasks or of star records.</summary>
    public sealed record DailyTraining
    {
        public string name { get; set; } = "";
        public bool sign { get; set; }
        public List<Task> trains { get; set; } = [];
    }

    public sealed record NewCourseData : Envelope<NewCourseResult>;

    public sealed record NewCourseResult
    {
        public string audio { get; set; } = "";
        public List<Task> list { get; set; } = [];
    }

    public sealed record LuckDrawData : Envelope<LuckDrawResult>;

    public sealed record LuckDrawResult
    {
        public string audio { get; set; } = "";
        public int luckDrawCount { get; set; }
        public string ruleId { get; set; } = "";
        public string taskId { get; set; } = "";

        /// <summary>The prize of the next draw, in words.</summary>
        public string ruleDesc { get; set; } = "";

        /// <summary>The index of that prize in <see cref="list"/>.</summary>
        public int select { get; set; }
        public List<string> list { get; set; } = [];
        public List<Task> taskList { get; set; } = [];
    }

    public sealed record ReferUserData : Envelope<ReferUserResult>;

    public sealed record ReferUserResult
    {
        public string audio { get; set; } = "";
        public string invitationCode { get; set; } = "";
        public string activityImg { get; set; } = "";
        public List<Task> list { get; set; } = [];
    }

    public sealed record TaskReceiveData : Envelope<TaskReceiveResult>;

    public sealed record TaskReceiveResult
    {
        public int points { get; set; }
    }

    public sealed record StarRecordsData : Envelope<StarRecordsResult>;

    public sealed record StarRecordsResult
    {
        public string remark { get; set; } = "";
        public List<DailyTraining> type { get; set; } = [];
    }

    /// <summary>One task, check-in day or star record.</summary>
    public sealed record Task
    {
        public string ruleDesc { get; set; } = "";

        /// <summary>What a task gives; in a star record, the signed change.</summary>
        public int rewardCount { get; set; }
        public string ruleId { get; set; } = "";
        public string taskId { get; set; } = "";
        public string rewardType { get; set; } = "";

        /// <summary>One of <see cref="RewardStatus"/>.</summary>
        public int rewardStatus { get; set; }
        public string coverImg { get; set; } = "";
        public string name { get; set; } = "";
        public string rewardTime { get; set; } = "";
        public int referUserNumber { get; set; }
    }
}
