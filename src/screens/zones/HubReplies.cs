using static Lumora.Api.AmblyopiaBibleConfig;

namespace Lumora.Screens.Zones;

/// <summary>The last reply of each zone's hub. The amblyopia record has all that is read of the others.</summary>
public sealed class HubReplies : AppSingleton<HubReplies>
{
    private readonly Dictionary<Zone, AmblyopiaBibleResult> _results = [];

    public AmblyopiaBibleResult AmblyopiaResult => ResultOf(Zone.Amblyopia);

    /// <summary>Empty until the zone's first reply.</summary>
    public AmblyopiaBibleResult ResultOf(Zone zone) => _results.GetValueOrDefault(zone) ?? new();

    public void InitHubResult(Zone zone, AmblyopiaBibleResult result)
    {
        _results[zone] = result;
        ServiceContact.Update(result.ServiceWorkWxUrl, result.ServiceWorkWxQrcodeImg);
    }
}
