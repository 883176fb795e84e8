namespace Lumora.Api;

/// <summary>What the myopia hub is told when it opens.</summary>
public static class MyopiaBibleConfig
{
    public sealed record MyopiaBibleData : Envelope<MyopiaBibleResult>;

    public sealed record MyopiaBibleResult : ZoneResult
    {
        public string Teacher { get; set; } = "";
    }
}
