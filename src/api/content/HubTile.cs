namespace Lumora.Api;

/// <summary>The animated tiles of the zone hubs.</summary>
public enum HubTile
{
    Course,
    Expand,
    Marketplace,
    Gratings,
    Record,
    Test,
}
