using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lumora.Host;

namespace Lumora.Core.Tests.Wire;

/// <summary>
/// What the JSON of every Lumora assembly looks like from outside: for each object that one of its serializer contexts
/// reads or writes, the names of its members as written, and for each enum written as text, its texts. No C# name of a
/// type or context appears, so that renaming one moves nothing.
/// </summary>
public static class JsonShapes
{
    // Built in the app from its own tables and never written.
    private static readonly HashSet<Type> InProcess =
    [
        typeof(CourseListing),
        typeof(EpisodeListing),
        typeof(GratingGroup),
        typeof(UniversalSkin),
    ];

    /// <summary>The assemblies of the app, its server and its games, which are those beside this one.</summary>
    public static IEnumerable<Assembly> Assemblies() =>
        Installation
            .LumoraAssemblyNames()
            .Where(name => !name.EndsWith(".Tests", StringComparison.Ordinal) && name != "Lumora.Harness")
            .Select(Assembly.Load);

    /// <summary>"Assembly: object: name name ..." and "Assembly: enum: Text Text ...", a line each, sorted.</summary>
    public static IEnumerable<string> Describe() =>
        Assemblies().SelectMany(assembly => Describe(assembly).Select(shape => $"{assembly.GetName().Name}: {shape}"));

    private static IEnumerable<string> Describe(Assembly assembly)
    {
        var shapes = new List<string>();
        var seen = new HashSet<Type>();
        foreach (var (type, options) in Roots(assembly))
            Walk(options.GetTypeInfo(type), options, seen, shapes);
        shapes.AddRange(Roots(assembly).Select(root => root.Options).Distinct().Select(Rules));
        return shapes.Order(StringComparer.Ordinal);
    }

    /// <summary>The options that decide the names, and how leniently a file's names are matched in reading.</summary>
    private static string Rules(JsonSerializerOptions options) =>
        $"rules: naming {options.PropertyNamingPolicy?.GetType().Name ?? "as declared"}"
        + (options.PropertyNameCaseInsensitive ? ", any letter case" : "")
        + (options.IncludeFields ? ", fields" : "")
        + (options.Converters.Any(converter => converter is JsonStringEnumConverter) ? ", enums by name" : "");

    /// <summary>
    /// The types that each context was made for, with the options that they are written with: those of
    /// <see cref="ApiJson"/> for a context that it reads through, the context's own for the rest. The wire records are
    /// also taken whole, for <see cref="ApiJson"/> writes a record of any type that it is handed.
    /// </summary>
    private static IEnumerable<(Type Type, JsonSerializerOptions Options)> Roots(Assembly assembly)
    {
        var wire = ApiJson.Options;
        if (assembly == typeof(ApiJson).Assembly)
            foreach (var record in WireRecords())
                yield return (record, wire);
        foreach (var context in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(JsonSerializerContext))))
        {
            var instance = (JsonSerializerContext)context.GetProperty("Default")!.GetValue(null)!;
            var types = context
                .GetCustomAttributesData()
                .Where(data => data.AttributeType == typeof(JsonSerializableAttribute))
                .Select(data => (Type)data.ConstructorArguments[0].Value!);
            foreach (var type in types)
                yield return (type, wire.GetTypeInfo(type).OriginatingResolver == instance ? wire : instance.Options);
        }
    }

    /// <summary>The records of the api assembly: every public type with public members, but those never written.</summary>
    public static IEnumerable<Type> WireRecords() =>
        typeof(ApiJson)
            .Assembly.GetTypes()
            .Append(typeof(DeviceInfoManager.DeviceInfo))
            .Where(type => !InProcess.Contains(type))
            .Where(type =>
                type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false }
                || type is { IsValueType: true, IsEnum: false }
            )
            .Where(type => type.IsPublic || type.IsNestedPublic)
            .Where(type =>
                !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsAssignableTo(typeof(Delegate))
            )
            .Where(type =>
                type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Length
                    + type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length
                > 0
            );

    private static void Walk(JsonTypeInfo info, JsonSerializerOptions options, HashSet<Type> seen, List<string> shapes)
    {
        if (!seen.Add(info.Type))
            return;
        var type = Nullable.GetUnderlyingType(info.Type) ?? info.Type;
        if (type.IsEnum && WritesAsText(type, options))
            shapes.Add(
                $"enum: {string.Join(' ', Enum.GetValues(type).Cast<object>().Select(value => Written(value, type, options).Trim('"')))}"
            );
        var members = info.Properties.Where(member => member.Get is not null || member.Set is not null).ToList();
        if (info.Kind == JsonTypeInfoKind.Object && members.Count > 0)
            shapes.Add($"object: {string.Join(' ', members.Select(member => member.Name))}");
        IEnumerable<Type?> reached =
        [
            .. members.Select(member => member.PropertyType),
            info.ElementType,
            info.KeyType,
            type == info.Type ? null : type,
        ];
        foreach (var next in reached.OfType<Type>())
            if (next != typeof(object) && options.TryGetTypeInfo(next, out var nextInfo))
                Walk(nextInfo, options, seen, shapes);
    }

    private static bool WritesAsText(Type type, JsonSerializerOptions options) =>
        Enum.GetValues(type).Length > 0 && Written(Enum.GetValues(type).GetValue(0)!, type, options).StartsWith('"');

    private static string Written(object value, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(value, options.GetTypeInfo(type));
}
