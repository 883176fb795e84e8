using System.Reflection;
using System.Runtime.CompilerServices;
using Lumora.Api;

namespace Lumora.Core.Tests.Wire;

/// <summary>
/// What the app and its server send and keep is read and written by <see cref="ApiJson"/>: a member's wire name must
/// not move when its C# name does. The expected names are the ones the records went by when they were first built.
/// </summary>
public sealed class WireNamesTests
{
    private const string ExpectedFile = "wire-names.txt";

    // Built in the app from its own tables and never written.
    private static readonly HashSet<Type> InProcess =
    [
        typeof(CourseListing),
        typeof(EpisodeListing),
        typeof(GratingGroup),
        typeof(UniversalSkin),
    ];

    [Fact]
    public void Every_record_keeps_the_names_it_goes_by_on_the_wire()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "wire", ExpectedFile))
            .Where(line => line.Length > 0)
            .ToList();
        var actual = Describe().ToList();
        Assert.True(
            expected.SequenceEqual(actual),
            $"Expected, and not so:\n{string.Join('\n', expected.Except(actual))}\nFound instead:\n{string.Join('\n', actual.Except(expected))}"
        );
    }

    /// <summary>One line a record, "Type: name name ...", ordered by the type's name.</summary>
    public static IEnumerable<string> Describe() =>
        Records()
            .Select(type => $"{type.FullName}: {string.Join(' ', ApiJson.MemberNames(type))}")
            .Order(StringComparer.Ordinal);

    internal static IEnumerable<Type> Records() =>
        typeof(ApiJson)
            .Assembly.GetTypes()
            .Append(typeof(VersionOSManager.VersionOSConfig))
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
}
