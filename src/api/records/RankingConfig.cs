namespace Lumora.Api;

/// <summary>The ranking boards.</summary>
public static class RankingConfig
{
    public const int WishBoard = 1;
    public const int TrainBoard = 2;
    public const int WeekCourseBoard = 3;
    public const int MonthCourseBoard = 4;
    public const int AllCourseBoard = 5;

    public sealed record RankingPlugin
    {
        /// <summary>Which board.</summary>
        public int type { get; set; }

        /// <summary>For a course board the number of its <see cref="Zone"/>, otherwise 0.</summary>
        public int vsType { get; set; }
    }

    public sealed record RankingResult
    {
        public string currentTime { get; set; } = "";
        public List<RankingEntry> rankList { get; set; } = [];
        public RankingEntry myRank { get; set; } = new();
    }

    public sealed record RankingEntry
    {
        public string name { get; set; } = "";
        public string img { get; set; } = "";
        public string rank { get; set; } = "";

        /// <summary>The score, in words.</summary>
        public string des { get; set; } = "";
    }
}
