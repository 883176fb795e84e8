using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Games.Guards;

/// <summary>
/// Nothing mutable is static outside the engine and the desktop window: every app of a process would share it, and a
/// game played twice would start from where the first play left it. State hangs off the app's runtime instead.
/// </summary>
public sealed class StaticStateTests
{
    private const string BackingFieldSuffix = ">k__BackingField";

    private const BindingFlags DeclaredStatics =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>
    /// The engine keeps what its facades answer, and the window runs one app. The harness and the suites are not the
    /// app: their pilots keep caches for the thread, and their fixtures count what was made.
    /// </summary>
    private static readonly HashSet<string> Exempt = ["Lumora.Engine", "Lumora.Desktop", "Lumora.Harness"];

    [Fact]
    public void No_static_field_of_the_app_can_be_written()
    {
        var faults = AppAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(MutableStatics)
            .Order()
            .ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} static members can be changed:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The writable static fields that the type itself declares, with those behind its settable auto-properties. A
    /// property whose setter hands the value on, to the app's runtime or its settings, keeps nothing static.
    /// </summary>
    public static IEnumerable<string> MutableStatics(Type type)
    {
        foreach (var field in type.GetFields(DeclaredStatics))
        {
            if (field.IsInitOnly || field.IsLiteral)
                continue;
            if (BackedProperty(field) is { } property)
                yield return $"{type.FullName}.{property}: a static property with a setter";
            else if (!IsGenerated(field))
                yield return $"{type.FullName}.{field.Name}: a static field that is not readonly";
        }
    }

    /// <summary>The property that a compiler-made field backs, as in &lt;Level&gt;k__BackingField.</summary>
    private static string? BackedProperty(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
            ? field.Name[1..field.Name.IndexOf('>')]
            : null;

    [Fact]
    public void A_counter_kept_in_a_static_field_is_refused()
    {
        Assert.Equal(
            [$"{typeof(Counted).FullName}.Count: a static field that is not readonly"],
            MutableStatics(typeof(Counted))
        );
        Assert.Equal(
            [$"{typeof(Settable).FullName}.Level: a static property with a setter"],
            MutableStatics(typeof(Settable))
        );
        Assert.Empty(MutableStatics(typeof(Fixed)));
    }

    /// <summary>The app's own libraries, games and tools, but for those exempt.</summary>
    private static IEnumerable<Assembly> AppAssemblies() =>
        Directory
            .GetFiles(AppContext.BaseDirectory, "Lumora.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => !Exempt.Contains(name) && !name.EndsWith(".Tests", StringComparison.Ordinal))
            .Select(Assembly.Load);

    // A lambda's cache and the like.
    private static bool IsGenerated(MemberInfo member) =>
        member.Name.Contains('<')
        || member.Name.Contains('$')
        || member.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        || (member.DeclaringType is { } type && type != member && IsGenerated(type));

    private static class Counted
    {
        public static int Count;

        public static void Add() => Count++;
    }

    private static class Settable
    {
        public static int Level { get; set; }
    }

    private static class Fixed
    {
        public const int Limit = 3;
        public static readonly int[] Steps = [1, 2];
        public static int Doubled => Limit * 2;
        public static int Computed { get; } = Limit;

        /// <summary>Hands the value on, as a facade over the app's state does.</summary>
        public static int Forwarded
        {
            get => Steps[0];
            set => Steps[0] = value;
        }
    }
}
