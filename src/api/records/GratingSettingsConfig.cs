namespace Lumora.Api;

/// <summary>The gratings on offer, and the user's choice among them.</summary>
public static class GratingSettingsConfig
{
    public sealed record GratingListData : Envelope<GratingListResult>;

    public sealed record GratingListResult
    {
        public List<GratingList> GratingList { get; set; } = [];
        public bool WhetherManual { get; set; }

        /// <summary>The display name of the user's grating.</summary>
        public string GratingName { get; set; } = "";
    }

    /// <summary>One grating.</summary>
    public sealed record GratingList
    {
        public string Id { get; set; } = "";
        public string Name { get; set; } = "";
    }

    /// <summary>A change of mode, with the chosen grating when one is saved.</summary>
    public sealed record ManualSettingsRequest
    {
        public string? GratingId { get; set; }
        public bool WhetherManual { get; set; }
    }
}
