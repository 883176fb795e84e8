using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Harness;

/// <summary>
/// Holds generated JSON code to what reflection reads and writes with the same rules. Reflection is the yardstick, so
/// these checks run as tests, on the runtime, never compiled ahead.
/// </summary>
[RequiresUnreferencedCode(ByReflection)]
[RequiresDynamicCode(ByReflection)]
public static class GeneratedJson
{
    private const string ByReflection = "Reads and writes by reflection, to compare.";

    /// <summary>The rules a package's data files have always been read by.</summary>
    private static readonly JsonSerializerOptions PackageRules = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Writes out everything a record holds, so that two reads can be compared.</summary>
    private static readonly JsonSerializerOptions Everything = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A data file embedded in a game's assembly, such as "tower/data/levels.json", read both ways.</summary>
    public static void AssertReadsAsReflection(Assembly assembly, string resource, JsonTypeInfo type)
    {
        using var stream =
            assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} holds no {resource}.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var text = reader.ReadToEnd();
        var generated = JsonSerializer.Deserialize(text, type);
        var reflected = JsonSerializer.Deserialize(text, type.Type, PackageRules);
        Assert.NotNull(generated);
        Assert.Equal(
            JsonSerializer.Serialize(reflected, type.Type, Everything),
            JsonSerializer.Serialize(generated, type.Type, Everything)
        );
    }

    /// <summary>A value written by generated code comes out byte for byte as reflection with default options wrote it.</summary>
    public static void AssertWritesAsReflection<T>(T value, JsonTypeInfo<T> type) =>
        Assert.Equal(JsonSerializer.Serialize(value), JsonSerializer.Serialize(value, type));
}
