using System.Reflection;

namespace Lumora.Content;

/// <summary>Finds the classes that plug into the server, so that no list of them is kept by hand.</summary>
public static class Discovery
{
    /// <summary>One new instance of every class of the assembly that is a <typeparamref name="T"/>, by name.</summary>
    public static IReadOnlyList<T> CreateAll<T>(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
