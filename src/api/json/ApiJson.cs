using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Api;

/// <summary>
/// The one reader and writer of wire records. Public fields and properties go by their names in camel case. In reading,
/// unknown members are ignored, absent and null ones keep their defaults, and a number may come as text or the reverse.
/// </summary>
public static class ApiJson
{
    private static readonly WireResolvers Resolvers = new(WireJson.Default);

    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        // The wire names its members in camel case; a member spelt otherwise there says so with JsonPropertyName.
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        TypeInfoResolver = Resolvers,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new LenientText(),
            new LenientFlag(),
            new LenientNumber<int>(),
            new LenientNumber<long>(),
            new LenientNumber<float>(),
            new LenientNumber<double>(),
        },
    };

    /// <summary>
    /// Adds the generated code of an assembly whose own records go through here; it has to come before the first of them
    /// is read or written, as from the assembly's module initializer.
    /// </summary>
    public static void Include(IJsonTypeInfoResolver resolver) => Resolvers.Add(resolver);

    /// <summary>The names that a record's members go by on the wire, in the order they are written.</summary>
    public static IReadOnlyList<string> MemberNames(Type record) =>
        [
            .. Options
                .GetTypeInfo(record)
                .Properties.Where(member => member.Get is not null || member.Set is not null)
                .Select(member => member.Name),
        ];

    public static string Write(object record) =>
        JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    public static byte[] WriteBytes(object record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, Options.GetTypeInfo(record.GetType()));

    /// <exception cref="JsonException">The text is no JSON, or does not have the record's shape.</exception>
    public static T Read<T>(string json)
    {
        var tree = JsonNode.Parse(json.TrimStart('\uFEFF'), null, new() { AllowDuplicateProperties = false });
        RemoveNulls(tree);
        return tree.Deserialize((JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)))
            ?? throw new JsonException("The text holds no record.");
    }

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(json ?? "")!;
            return true;
        }
        // Half a surrogate pair in a string is reported as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>The payload of a reply; an empty one when it has none or cannot be read.</summary>
    public static T ReadResult<T>(string? reply)
        where T : new() => TryRead(reply, out Envelope<T>? envelope) ? envelope.Result : new();

    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                RemoveNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToList())
            {
                if (value is null)
                    members.Remove(name);
                RemoveNulls(value);
            }
        }
    }
}
