using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Games.Guards;

/// <summary>What one type shows another is named as .NET names it: in Pascal case, with no leading underscore.</summary>
public sealed class MemberNamesTests
{
    private const BindingFlags DeclaredMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    [Fact]
    public void Members_seen_outside_their_type_are_named_in_Pascal_case()
    {
        var faults = LumoraAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetMembers(DeclaredMembers).Where(IsShown).Select(member => (type, member)))
            .Where(entry => !IsPascal(entry.member.Name))
            .Select(entry => $"{entry.type.FullName}.{entry.member.Name}")
            .Order()
            .ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} names:\n{string.Join('\n', faults)}");
    }

    private static bool IsPascal(string name) => char.IsUpper(name[0]);

    /// <summary>The app's own libraries and games, with their tests: every Lumora assembly beside this one.</summary>
    private static IEnumerable<Assembly> LumoraAssemblies() =>
        Directory
            .GetFiles(AppContext.BaseDirectory, "Lumora.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name != typeof(MemberNamesTests).Assembly.GetName().Name)
            .Select(Assembly.Load);

    private static bool IsGenerated(MemberInfo member) =>
        member.Name.Contains('<')
        || member.Name.Contains('$')
        || member.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static bool IsShown(MemberInfo member) =>
        !IsGenerated(member)
        && member switch
        {
            FieldInfo field => !field.IsSpecialName
                && (field.IsPublic || field.IsFamily || field.IsAssembly || field.IsFamilyOrAssembly),
            MethodInfo method => !method.IsSpecialName && !IsAccessor(method.Name) && IsShown(method),
            PropertyInfo property => property.GetAccessors(nonPublic: true).Any(IsShown),
            EventInfo @event => @event.AddMethod is { } add && IsShown(add),
            _ => false,
        };

    // Extension properties compile to static get_ and set_ methods that are not marked special.
    private static bool IsAccessor(string name) =>
        name.StartsWith("get_", StringComparison.Ordinal) || name.StartsWith("set_", StringComparison.Ordinal);

    private static bool IsShown(MethodBase method) =>
        method.IsPublic || method.IsFamily || method.IsAssembly || method.IsFamilyOrAssembly;
}
