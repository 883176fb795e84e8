/*
 * Carries the click log and questionnaire answers to the server and brings back the user's profile
 * with the flags that open panels on the home page.
 */
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>The home page, its questionnaire and the click log.</summary>
public static class HomePageConfig
{
    public sealed record ClickLogRequest
    {
        public string ClickLogInfo { get; set; } = "";
    }

    /// <summary>
    /// Shares only its name with FatigueTestConfig.SaveVisionCaseRequest; the members differ, so
    /// take care which enclosing class is meant.
    /// </summary>
    public sealed record SaveVisionCaseRequest
    {
        public string Type { get; set; } = "";
        public string Problem { get; set; } = "";
    }

    public sealed record UserHomeData : Envelope<UserHomeResult>;

    public sealed record UserHomeResult
    {
        public string Id { get; set; } = "";
        public string NickName { get; set; } = "";
        public string Phone { get; set; } = "";
        public string Avatar { get; set; } = "";
        public string ServiceWorkWxUrl { get; set; } = "";

        /// <summary>
        /// The policy would give "serviceWorkWxQrcodeImage", so the shorter ending has to be spelt
        /// out.
        /// </summary>
        [JsonPropertyName("serviceWorkWxQrcodeImg")]
        public string ServiceWorkWxQrcodeImage { get; set; } = "";

        /// <summary>Show the welcome panel.</summary>
        public bool IsNewUser { get; set; }

        /// <summary>Ask the vision questionnaire.</summary>
        public bool IsPopUp { get; set; }
        public List<string> AvatarList { get; set; } = [];
    }
}
