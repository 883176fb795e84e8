namespace Lumora.Api;

/// <summary>What the amblyopia hub is told when it opens.</summary>
public static class AmblyopiaBibleConfig
{
    public sealed record AmblyopiaBibleData : Envelope<AmblyopiaBibleResult>;

    public sealed record AmblyopiaBibleResult : ZoneResult
    {
        public List<TimeActivities> timeActivities { get; set; } = [];
    }

    public sealed record TimeActivities
    {
        public string id { get; set; } = "";
        public string title { get; set; } = "";
        public string titleImg { get; set; } = "";

        /// <summary>What a tap does: "Scene:NAME", "WarningTip:TEXT", "Null" or a web address.</summary>
        public string jumpUrl { get; set; } = "";

        /// <summary>1 when the activity is also offered as a full-screen popup.</summary>
        public int whetherPopup { get; set; }

        /// <summary>An <see cref="PopupFrequency"/>.</summary>
        public int popupType { get; set; }
        public string popupImg { get; set; } = "";
    }
}
