namespace Lumora.Api;

/// <summary>What the strabismus hub is told when it opens.</summary>
public static class StrabismusHubConfig
{
    public sealed record StrabismusHubData : Envelope<StrabismusHubResult>;

    public sealed record StrabismusHubResult : ZoneResult;
}
