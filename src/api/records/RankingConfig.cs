/*
 * Pairs the request for one board with its reply: the ranked entries and the user's own entry,
 * both of the same record type.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The ranking boards.</summary>
public static class RankingConfig
{
    /// <summary>
    /// Values for RankingRequest.Type; the course boards, 3 to 5, also need VsType.
    /// </summary>
    public const int WishBoard = 1;
    public const int TrainBoard = 2;
    public const int WeekCourseBoard = 3;
    public const int MonthCourseBoard = 4;
    public const int AllCourseBoard = 5;

    public sealed record RankingRequest
    {
        /// <summary>Which board.</summary>
        public int Type { get; set; }

        /// <summary>For a course board the number of its <see cref="Zone"/>, otherwise 0.</summary>
        public int VsType { get; set; }
    }

    public sealed record RankingResult
    {
        public string CurrentTime { get; set; } = "";
        public List<RankingEntry> RankList { get; set; } = [];
        /// <summary>
        /// Starts as a blank entry, so a reply without it leaves empty texts rather than null.
        /// </summary>
        public RankingEntry MyRank { get; set; } = new();
    }

    public sealed record RankingEntry
    {
        public string Name { get; set; } = "";

        [JsonPropertyName("img")]
        public string Avatar { get; set; } = "";
        /// <summary>
        /// Being text, ranks do not sort by value: "10" comes before "9".
        /// </summary>
        public string Rank { get; set; } = "";

        /// <summary>The score, in words.</summary>
        public string Des { get; set; } = "";
    }
}
