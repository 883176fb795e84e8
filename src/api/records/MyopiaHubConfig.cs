namespace Lumora.Api;

/// <summary>What the myopia hub is told when it opens.</summary>
public static class MyopiaHubConfig
{
    public sealed record MyopiaHubData : Envelope<MyopiaHubResult>;

    public sealed record MyopiaHubResult : ZoneResult
    {
        public string Teacher { get; set; } = "";
    }
}
