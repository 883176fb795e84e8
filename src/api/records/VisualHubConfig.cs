namespace Lumora.Api;

/// <summary>What the visual-function hub is told when it opens.</summary>
public static class VisualHubConfig
{
    public sealed record VisualHubData : Envelope<VisualHubResult>;

    public sealed record VisualHubResult : ZoneResult;
}
