using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Api;

/// <summary>Reads a finite number that may come as text; empty text is 0, and a whole number may be written "5.0".</summary>
internal sealed class LenientNumber<T> : JsonConverter<T>
    where T : struct, INumber<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = LenientText.ReadScalar(ref reader);
        if (text.Length == 0)
            return T.Zero;
        return T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new JsonException("Expected a number.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(null, CultureInfo.InvariantCulture));
}
