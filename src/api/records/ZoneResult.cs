using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>What the replies of all five zone hubs have in common.</summary>
public record ZoneResult
{
    /// <summary>The customer-service link; when empty, the app keeps the one it has.</summary>
    public string ServiceWorkWxUrl { get; set; } = "";

    /// <summary>The address of the zone's introduction video.</summary>
    public string SoftwareIntro { get; set; } = "";

    [JsonPropertyName("serviceWorkWxQrcodeImg")]
    public string ServiceWorkWxQrcodeImage { get; set; } = "";
}
