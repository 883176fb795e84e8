using static Lumora.Api.AmblyopiaHubConfig;

namespace Lumora.Screens.Zones;

/// <summary>The last reply of each zone's hub. The amblyopia record has all that is read of the others.</summary>
public sealed class HubReplies
{
    private readonly Dictionary<Zone, AmblyopiaHubResult> _results = [];

    public AmblyopiaHubResult AmblyopiaResult => ResultOf(Zone.Amblyopia);

    /// <summary>Empty until the zone's first reply.</summary>
    public AmblyopiaHubResult ResultOf(Zone zone) => _results.GetValueOrDefault(zone) ?? new();

    public void InitHubResult(Zone zone, AmblyopiaHubResult result)
    {
        _results[zone] = result;
        ServiceContact.Update(result.ServiceWorkWxUrl, result.ServiceWorkWxQrcodeImage);
    }
}
