using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>What the amblyopia hub is told when it opens.</summary>
public static class AmblyopiaHubConfig
{
    public sealed record AmblyopiaHubData : Envelope<AmblyopiaHubResult>;

    public sealed record AmblyopiaHubResult : ZoneResult
    {
        public List<TimeActivities> TimeActivities { get; set; } = [];
    }

    public sealed record TimeActivities
    {
        public string Id { get; set; } = "";
        public string Title { get; set; } = "";

        [JsonPropertyName("titleImg")]
        public string TitleImage { get; set; } = "";

        /// <summary>What a tap does: "Scene:NAME", "WarningTip:TEXT", "Null" or a web address.</summary>
        public string JumpUrl { get; set; } = "";

        /// <summary>1 when the activity is also offered as a full-screen popup.</summary>
        public int WhetherPopup { get; set; }

        /// <summary>An <see cref="PopupFrequency"/>.</summary>
        public int PopupType { get; set; }

        [JsonPropertyName("popupImg")]
        public string PopupImage { get; set; } = "";
    }
}
