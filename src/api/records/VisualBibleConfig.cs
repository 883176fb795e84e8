namespace Lumora.Api;

/// <summary>What the visual-function hub is told when it opens.</summary>
public static class VisualBibleConfig
{
    public sealed record VisualBibleData : Envelope<VisualBibleResult>;

    public sealed record VisualBibleResult : ZoneResult;
}
