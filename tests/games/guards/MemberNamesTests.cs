using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Lumora.Games.Guards;

/// <summary>
/// What one type shows another is named as .NET names it: in Pascal case, with no leading underscore, and in words:
/// no name in capitals and no letter code such as the BR of RimmedSprites, but for a few abbreviations read as words.
/// </summary>
public sealed partial class MemberNamesTests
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
        var faults = ShownMembers()
            .Where(entry => !IsPascal(entry.Member.Name))
            .Select(entry => $"{entry.Type.FullName}.{entry.Member.Name}")
            .Order()
            .ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} names:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void Members_seen_outside_their_type_are_named_in_words_not_capitals_or_letter_codes()
    {
        var faults = ShownMembers()
            .Where(entry => IsPascal(entry.Member.Name) && LetterCodes(entry.Member.Name).Any())
            .Select(entry => $"{entry.Type.FullName}.{entry.Member.Name}")
            .Distinct()
            .Order()
            .ToList();
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} names, each to be spelt out in words:\n"
                + string.Join(
                    '\n',
                    faults.Select(name =>
                        $"{name} ({string.Join(", ", LetterCodes(name[(name.LastIndexOf('.') + 1)..]))})"
                    )
                )
        );
    }

    [Theory]
    [InlineData("MAXSpeed", "MAX")]
    [InlineData("BRSprites", "BR")]
    [InlineData("GMSelect", "GM")]
    [InlineData("STItem", "ST")]
    [InlineData("BTUFishing", "BTU")]
    [InlineData("ISStatingFromRightPosition", "IS")]
    [InlineData("TEXTASSET", "TEXTASSET")]
    [InlineData("LoadHTTPPage", "HTTP")]
    [InlineData("UIManager", "")]
    [InlineData("VRCamera", "")]
    [InlineData("GraphicsDeviceID", "")]
    [InlineData("IGame", "")]
    [InlineData("Level3D", "")]
    [InlineData("MaxSpeed", "")]
    public void A_letter_code_is_a_run_of_capitals_that_is_no_common_abbreviation(string name, string codes) =>
        Assert.Equal(codes, string.Join(' ', LetterCodes(name)));

    private static bool IsPascal(string name) => char.IsUpper(name[0]);

    /// <summary>
    /// The runs of capitals that stand for no word: two or more, not counting the first letter of a word that follows
    /// them, other than the abbreviations that are read as words.
    /// </summary>
    private static IEnumerable<string> LetterCodes(string name) =>
        Capitals()
            .Matches(name)
            .Select(run =>
                run.Index + run.Length < name.Length && char.IsLower(name[run.Index + run.Length])
                    ? run.Value[..^1]
                    : run.Value
            )
            .Where(code => code.Length > 1 && !Abbreviations.Contains(code));

    // Two-letter abbreviations, kept in capitals as .NET keeps them.
    private static readonly HashSet<string> Abbreviations =
    [
        "UI",
        "VR",
        "OS",
        "IO",
        "ID",
        "AI",
        "QR",
        "UV",
        "TV",
        // Of hashes, as in MD5 and SHA1.
        "MD",
        "SHA",
    ];

    [GeneratedRegex("[A-Z]{2,}")]
    private static partial Regex Capitals();

    private static IEnumerable<(Type Type, MemberInfo Member)> ShownMembers() =>
        LumoraAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetMembers(DeclaredMembers).Where(IsShown).Select(member => (type, member)));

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
