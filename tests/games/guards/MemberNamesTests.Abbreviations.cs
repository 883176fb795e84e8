using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumora.Games.Guards;

/// <summary>
/// The old abbreviations are spelt out in every name that the code declares, public or private: a type, member, field,
/// enum member, parameter or local says Button, Image, Music or Label where it once said Btn, Img, Bgm or Txt. A member
/// sent or stored under such a name keeps it as its written name, with [JsonPropertyName] or [JsonStringEnumMemberName];
/// the members of an anonymous object are left alone, for they are the JSON that a test's server answers with.
/// </summary>
public sealed partial class MemberNamesTests
{
    private static readonly string[] SourceFolders = ["src", "tests", "tools"];

    /// <summary>Cut-short words, matched whole and in any letter case: Obj is the one of ObjData, not of Object.</summary>
    private static readonly HashSet<string> OldAbbreviations = new(
        ["Btn", "But", "Btu", "Obj", "Img", "Bgm", "Txt"],
        StringComparer.OrdinalIgnoreCase
    );

    [Fact]
    public void Names_declared_in_the_code_spell_out_the_old_abbreviations()
    {
        var faults = SourceFolders
            .Select(folder => Path.Combine(Repository.Root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(file => !Repository.RelativePath(file).Split('/').Any(part => part is "bin" or "obj"))
            .SelectMany(file =>
                DeclaredNames(File.ReadAllText(file))
                    .Where(name => AbbreviatedWords(name).Any())
                    .Select(name =>
                        $"{Repository.RelativePath(file)}: {name} ({string.Join(", ", AbbreviatedWords(name))})"
                    )
            )
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} names, each to say Button, Image, Music, Label, Text or what the object is:\n"
                + string.Join('\n', faults)
        );
    }

    [Theory]
    [InlineData("BtnInitDataClick", "Btn")]
    [InlineData("_musicOffBtn", "Btn")]
    [InlineData("btnSave", "btn")]
    [InlineData("But_StartGame", "But")]
    [InlineData("ButQuestionImg", "But Img")]
    [InlineData("BTN_OK", "BTN")]
    [InlineData("Obj2", "Obj")]
    [InlineData("GameBgmSource", "Bgm")]
    [InlineData("ButtonBack", "")]
    [InlineData("ObjectData", "")]
    [InlineData("Butterfly", "")]
    [InlineData("TextLabel", "")]
    [InlineData("A_tap_on_a_button_moves_but_a_key_does_not", "")]
    public void An_old_abbreviation_is_a_whole_word_of_a_name(string name, string words) =>
        Assert.Equal(words, string.Join(' ', AbbreviatedWords(name)));

    [Fact]
    public void Every_kind_of_declaration_is_read_but_an_anonymous_objects_members()
    {
        const string source = """
            public sealed class TxtPanel(int imgCount) : Component
            {
                public Node? LoadObj { get; init; }
                private readonly Node _musicOffBtn = new();
                public event Action? BgmEnded;
                public enum Mode { ObjAppear }
                public void BtnInitDataClick<TObj>(Node obj)
                {
                    var btn = 1;
                    foreach (var img in Pictures) { }
                    if (node is Node txt) { }
                    void Local(int bgm) => Send(new { coverImg = "" });
                }
            }
            """;

        Assert.Equal(
            [
                "TxtPanel",
                "imgCount",
                "LoadObj",
                "_musicOffBtn",
                "BgmEnded",
                "ObjAppear",
                "BtnInitDataClick",
                "TObj",
                "obj",
                "btn",
                "img",
                "txt",
                "bgm",
            ],
            DeclaredNames(source).Where(name => AbbreviatedWords(name).Any())
        );
    }

    /// <summary>
    /// The words of a name, split at underscores and where a capital begins a word: a word in small letters counts only
    /// at the start of the name, as in btnSave, for a test's name is written in words such as but.
    /// </summary>
    private static IEnumerable<string> AbbreviatedWords(string name) =>
        name.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(part => WordStarts().Split(part))
            .Select((word, index) => (Word: word.TrimEnd("0123456789".ToCharArray()), index))
            .Where(entry => OldAbbreviations.Contains(entry.Word) && (char.IsUpper(entry.Word[0]) || entry.index == 0))
            .Select(entry => entry.Word);

    /// <summary>Where one word of a name ends and the next begins: before a capital that follows a small letter or a digit, and before the last capital of a run that a small letter follows.</summary>
    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordStarts();

    /// <summary>Every name that the source declares, in order.</summary>
    private static IEnumerable<string> DeclaredNames(string source) =>
        CSharpSyntaxTree
            .ParseText(source)
            .GetRoot()
            .DescendantNodes()
            .Select(node =>
                node switch
                {
                    BaseTypeDeclarationSyntax type => type.Identifier,
                    DelegateDeclarationSyntax @delegate => @delegate.Identifier,
                    MethodDeclarationSyntax method => method.Identifier,
                    PropertyDeclarationSyntax property => property.Identifier,
                    EventDeclarationSyntax @event => @event.Identifier,
                    VariableDeclaratorSyntax variable => variable.Identifier,
                    EnumMemberDeclarationSyntax member => member.Identifier,
                    ParameterSyntax parameter => parameter.Identifier,
                    LocalFunctionStatementSyntax function => function.Identifier,
                    SingleVariableDesignationSyntax designation => designation.Identifier,
                    ForEachStatementSyntax loop => loop.Identifier,
                    TypeParameterSyntax typeParameter => typeParameter.Identifier,
                    CatchDeclarationSyntax @catch => @catch.Identifier,
                    _ => default,
                }
            )
            .Select(identifier => identifier.ValueText)
            .Where(name => name.Length > 0);
}
