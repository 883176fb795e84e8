namespace Lumora.Api;

/// <summary>The album, whose pictures are lit fragment by fragment.</summary>
public static class AlbumCollectionConfig
{
    public sealed record ImgCollectionData : Envelope<ImgCollectionResult>;

    public sealed record ImgCollectionResult
    {
        public string ruleImg { get; set; } = "";
        public string audio { get; set; } = "";
        public int points { get; set; }
        public List<ImgCollection> type { get; set; } = [];
    }

    /// <summary>One tab.</summary>
    public sealed record ImgCollection
    {
        public string name { get; set; } = "";

        /// <summary>True for gifts, false for pictures to light.</summary>
        public bool sign { get; set; }
        public List<Collection> trains { get; set; } = [];
    }

    /// <summary>One picture.</summary>
    public sealed record Collection
    {
        public string taskId { get; set; } = "";
        public string ruleId { get; set; } = "";
        public int totalCount { get; set; }
        public int lightedCount { get; set; }

        /// <summary>What the next fragment costs.</summary>
        public int rewardCount { get; set; }
        public string smallImg { get; set; } = "";
        public string bigImg { get; set; } = "";
    }
}
