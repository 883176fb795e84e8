namespace Lumora.Api;

/// <summary>The home page, its questionnaire and the click log.</summary>
public static class HomePageConfig
{
    public sealed record ClickLogPlugin
    {
        public string clickLogInfo { get; set; } = "";
    }

    public sealed record SaveVisionCasePlugin
    {
        public string type { get; set; } = "";
        public string problem { get; set; } = "";
    }

    public sealed record UserHomeData : Envelope<UserHomeResult>;

    public sealed record UserHomeResult
    {
        public string id { get; set; } = "";
        public string nickName { get; set; } = "";
        public string phone { get; set; } = "";
        public string avatar { get; set; } = "";
        public string serviceWorkWxUrl { get; set; } = "";
        public string serviceWorkWxQrcodeImg { get; set; } = "";

        /// <summary>Show the welcome panel.</summary>
        public bool isNewUser { get; set; }

        /// <summary>Ask the vision questionnaire.</summary>
        public bool isPopUp { get; set; }
        public List<string> avatarList { get; set; } = [];
    }
}
