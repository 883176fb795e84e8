using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>What every backend reply says about itself. Only <see cref="code"/> decides whether it went well.</summary>
public record Envelope
{
    public const int Ok = 200;
    public const int LoginExpired = 401;

    public bool success { get; set; }

    /// <summary>Shown to the user when the request failed.</summary>
    public string message { get; set; } = "";
    public int code { get; set; }

    [JsonPropertyOrder(2)]
    public long timestamp { get; set; }
}

/// <summary>A reply with its payload, which is empty rather than null when the server sent none.</summary>
public record Envelope<TResult> : Envelope
    where TResult : new()
{
    [JsonPropertyOrder(1)]
    public TResult result { get; set; } = new();
}
