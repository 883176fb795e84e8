/*
 * Describes the album's reply as ApiJson reads it. ImageCollectionData wraps the result, which
 * holds the tabs, and each tab holds its pictures. Strings start empty and lists start as new
 * ones, so members that are absent or null on the wire leave nothing null to check for.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The album, whose pictures are lit fragment by fragment.</summary>
public static class AlbumCollectionConfig
{
    public sealed record ImageCollectionData : Envelope<ImageCollectionResult>;

    public sealed record ImageCollectionResult
    {
        /// <summary>
        /// Needed because the naming policy would look for "ruleImage", and the mismatch would pass
        /// silently as an empty string.
        /// </summary>
        [JsonPropertyName("ruleImg")]
        public string RuleImage { get; set; } = "";
        public string Audio { get; set; } = "";
        public int Points { get; set; }
        public List<ImageCollection> Type { get; set; } = [];
    }

    /// <summary>One tab.</summary>
    public sealed record ImageCollection
    {
        public string Name { get; set; } = "";

        /// <summary>True for gifts, false for pictures to light.</summary>
        public bool Sign { get; set; }
        public List<Collection> Trains { get; set; } = [];
    }

    /// <summary>One picture.</summary>
    public sealed record Collection
    {
        public string TaskId { get; set; } = "";
        public string RuleId { get; set; } = "";
        public int TotalCount { get; set; }
        public int LightedCount { get; set; }

        /// <summary>What the next fragment costs.</summary>
        public int RewardCount { get; set; }

        [JsonPropertyName("smallImg")]
        public string SmallImage { get; set; } = "";

        [JsonPropertyName("bigImg")]
        public string BigImage { get; set; } = "";
    }
}
