namespace Lumora.Api;

/// <summary>What the strabismus hub is told when it opens.</summary>
public static class StrabismusBibleConfig
{
    public sealed record StrabismusBibleData : Envelope<StrabismusBibleResult>;

    public sealed record StrabismusBibleResult : ZoneResult;
}
