using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>What every backend reply says about itself. Only <see cref="Code"/> decides whether it went well.</summary>
public record Envelope
{
    public const int Ok = 200;
    public const int LoginExpired = 401;

    public bool Success { get; set; }

    /// <summary>Shown to the user when the request failed.</summary>
    public string Message { get; set; } = "";
    public int Code { get; set; }

    [JsonPropertyOrder(2)]
    public long Timestamp { get; set; }
}

/// <summary>A reply with its payload, which is empty rather than null when the server sent none.</summary>
public record Envelope<TResult> : Envelope
    where TResult : new()
{
    [JsonPropertyOrder(1)]
    public TResult Result { get; set; } = new();
}
