using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Api;

/// <summary>
/// The generated code of every assembly with wire records, asked in the order they were added. Where reflection is
/// allowed, as on the runtime, a type that none of them knows is described by reflection, so that tests may post records
/// of their own; compiled to native code, such a type is refused.
/// </summary>
internal sealed class WireResolvers : IJsonTypeInfoResolver
{
    private readonly Lock _lock = new();
    private IJsonTypeInfoResolver[] _resolvers;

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
