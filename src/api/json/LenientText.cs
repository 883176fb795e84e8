/*
 * Gives string members their text whichever scalar the wire holds; LenientFlag and LenientNumber
 * start from the same ReadScalar and parse its result.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>Reads a number or a flag as its text: backends send ids both ways.</summary>
internal sealed class LenientText : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadScalar(ref reader);

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    /// <summary>
    /// Strings are unescaped, while numbers and literals keep their raw spelling, so 1.50 yields
    /// "1.50" and true yields "true". An object or array raises JsonException.
    /// </summary>
    public static string ReadScalar(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(
                reader.ValueSpan
            ),
            _ => throw new JsonException("Expected a single value."),
        };
}
