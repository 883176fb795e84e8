using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Api;

/// <summary>
/// The generated code of every assembly with wire records, asked in the order they were added. Where reflection is
/// allowed, a type that none of them knows is described by reflection, so that tests may post records of their own.
/// </summary>
internal sealed class WireResolvers : IJsonTypeInfoResolver
{
    private readonly Lock _lock = new();
    private IJsonTypeInfoResolver[] _resolvers;

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Reflection describes only types without generated code: tests' own records, on the runtime."
    )]
    [UnconditionalSuppressMessage(
        "AOT",
        "IL3050",
        Justification = "Reflection describes only types without generated code: tests' own records, on the runtime."
    )]
    public WireResolvers(IJsonTypeInfoResolver first) =>
        _resolvers = JsonSerializer.IsReflectionEnabledByDefault ? [first, new DefaultJsonTypeInfoResolver()] : [first];

    /// <summary>Comes before reflection, which stays last.</summary>
    public void Add(IJsonTypeInfoResolver resolver)
    {
        lock (_lock)
        {
            var last = JsonSerializer.IsReflectionEnabledByDefault ? _resolvers.Length - 1 : _resolvers.Length;
            _resolvers = [.. _resolvers[..last], resolver, .. _resolvers[last..]];
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var resolver in _resolvers)
            if (resolver.GetTypeInfo(type, options) is { } info)
                return info;
        return null;
    }
}
