using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Content;

/// <summary>Finds the classes that plug into the server, so that no list of them is kept by hand.</summary>
public static class Discovery
{
    private const string Kept =
        "Compiled ahead of time, every Lumora assembly is kept whole (Directory.Build.targets): its types and members are all there.";

    /// <summary>One new instance of every class of the assembly that is a <typeparamref name="T"/>, by name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Kept)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Kept)]
    public static IReadOnlyList<T> CreateAll<T>(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
