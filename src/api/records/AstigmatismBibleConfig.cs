namespace Lumora.Api;

/// <summary>What the astigmatism hub is told when it opens.</summary>
public static class AstigmatismBibleConfig
{
    public sealed record AstigmatismBibleData : Envelope<AstigmatismBibleResult>;

    public sealed record AstigmatismBibleResult : ZoneResult;
}
