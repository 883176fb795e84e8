namespace Lumora.Api;

/// <summary>What the astigmatism hub is told when it opens.</summary>
public static class AstigmatismHubConfig
{
    public sealed record AstigmatismHubData : Envelope<AstigmatismHubResult>;

    public sealed record AstigmatismHubResult : ZoneResult;
}
