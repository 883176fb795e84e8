/*
 * Turns whatever scalar LenientText.ReadScalar yields into a flag, and writes flags back as plain
 * true or false.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>Reads a flag that may come as text, or as 0 or 1.</summary>
internal sealed class LenientFlag : JsonConverter<bool>
{
    /// <summary>
    /// Lowercasing first lets "True" or "TRUE" pass; empty text counts as false, while "yes" or 2
    /// raises JsonException.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        LenientText.ReadScalar(ref reader).ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" or "" => false,
            _ => throw new JsonException("Expected true or false."),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}
