using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumora.Games.Guards;

/// <summary>
/// No type is longer than a reader can hold: counted across all its partial files, from each part's doc comment to its
/// closing brace, a class, struct, record or interface has at most <see cref="MaxLines"/> lines. Spreading a type over
/// partial files does not make it smaller; splitting it into types that each own a part of its work does.
/// </summary>
public sealed class ClassSizeTests
{
    public const int MaxLines = 800;

    private static readonly string[] Folders = ["src", "tests", "tools"];

    [Fact]
    public void No_type_is_over_the_limit_counted_across_its_partial_files()
    {
        var faults = Sizes()
            .Where(type => type.Lines > MaxLines)
            .Select(type => $"{type.Name}: {type.Lines} lines in {string.Join(", ", type.Files)}")
            .ToList();
        Assert.True(
            faults.Count == 0,
            $"Over {MaxLines} lines, which partial files do not shorten; split each into types of its own:\n"
                + string.Join('\n', faults)
        );
    }

    [Fact]
    public void A_type_is_counted_across_its_partial_files_and_by_its_whole_declaration()
    {
        const string first = """
            namespace A.B;

            /// <summary>Two lines of comment,
            /// which count.</summary>
            public sealed partial class Game
            {
                private int _score;

                private sealed class Inner { }
            }
            """;
        const string second = """
            namespace A.B;

            partial class Game
            {
            }
            """;

        var sizes = Measure([("first.cs", first), ("second.cs", second)]).ToDictionary(type => type.Name);

        Assert.Equal(8 + 3, sizes["A.B.Game"].Lines);
        Assert.Equal(["first.cs", "second.cs"], sizes["A.B.Game"].Files);
        Assert.Equal(1, sizes["A.B.Game.Inner"].Lines);
    }

    private static IEnumerable<(string Name, int Lines, IReadOnlyList<string> Files)> Sizes() =>
        Measure(
            Folders
                .Select(folder => Path.Combine(Repository.Root, folder))
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
                .Select(Repository.RelativePath)
                .Where(file => !file.Split('/').Any(part => part is "bin" or "obj"))
                .Select(file => (file, File.ReadAllText(Path.Combine(Repository.Root, file))))
        );

    private static IEnumerable<(string Name, int Lines, IReadOnlyList<string> Files)> Measure(
        IEnumerable<(string File, string Text)> sources
    ) =>
        sources
            .SelectMany(source =>
                CSharpSyntaxTree
                    .ParseText(source.Text)
                    .GetRoot()
                    .DescendantNodes()
                    .OfType<TypeDeclarationSyntax>()
                    .Select(type => (Name: FullName(type), Lines: LinesOf(type), source.File))
            )
            .GroupBy(part => part.Name)
            .Select(parts =>
                (
                    parts.Key,
                    parts.Sum(part => part.Lines),
                    (IReadOnlyList<string>)[.. parts.Select(part => part.File).Distinct().Order(StringComparer.Ordinal)]
                )
            );

    /// <summary>From the first line of its doc comment, or of the declaration itself, to its last.</summary>
    private static int LinesOf(TypeDeclarationSyntax type)
    {
        var text = type.SyntaxTree.GetText();
        var comment = type.GetLeadingTrivia()
            .FirstOrDefault(trivia => trivia.IsKind(SyntaxKind.SingleLineDocumentationCommentTrivia));
        var start = comment == default ? type.SpanStart : comment.SpanStart;
        return text.Lines.GetLineFromPosition(type.Span.End).LineNumber
            - text.Lines.GetLineFromPosition(start).LineNumber
            + 1;
    }

    /// <summary>The namespace, the types around it, and its name with its number of type parameters.</summary>
    private static string FullName(TypeDeclarationSyntax type)
    {
        var names = type.AncestorsAndSelf()
            .Select(node =>
                node switch
                {
                    TypeDeclarationSyntax declaration => declaration.Identifier.Text
                        + (declaration.TypeParameterList is { } list ? $"`{list.Parameters.Count}" : ""),
                    BaseNamespaceDeclarationSyntax space => space.Name.ToString(),
                    _ => null,
                }
            )
            .OfType<string>()
            .Reverse();
        return string.Join('.', names);
    }
}
