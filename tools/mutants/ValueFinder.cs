using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumora.Mutants;

/// <summary>
/// Finds the values that a source file states by name: every number and string literal in the value of a constant (a
/// field or a local), of a static read-only field or of a static property, tables of records and arrays included, and
/// the value of an instance field or property that is one literal alone (<c>float Speed => 3f</c>). Literals in method
/// bodies, in the sums of instance members and in attributes are left: they are the code's own working, not a value
/// that it names.
/// </summary>
public static class ValueFinder
{
    public static IEnumerable<Mutant> Find(string file, string text)
    {
        var root = CSharpSyntaxTree.ParseText(text).GetCompilationUnitRoot();
        var space = root.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault()?.Name.ToString();
        foreach (var literal in root.DescendantNodes().OfType<LiteralExpressionSyntax>())
        {
            if (literal.Ancestors().Any(node => node is AttributeSyntax))
                continue;
            if (Owner(literal) is not { } member)
                continue;
            if (Literals.Changed(literal.Token) is not { } replacement)
                continue;
            var line = literal.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            var span = literal.Token.Span;
            yield return new Mutant(
                file,
                line,
                member,
                space ?? "",
                span.Start,
                span.Length,
                literal.Token.Text,
                replacement
            );
        }
    }

    /// <summary>The name of the constant, static field or static property whose value holds the literal, if any.</summary>
    private static string? Owner(LiteralExpressionSyntax literal)
    {
        foreach (var node in literal.Ancestors())
        {
            switch (node)
            {
                case LocalDeclarationStatementSyntax local when local.IsConst:
                    return $"{TypeName(local)}.{MethodName(local)}.{Variable(local.Declaration, literal)}";
                case FieldDeclarationSyntax field when IsNamedValue(field.Modifiers) || IsWholeValue(literal):
                    return $"{TypeName(field)}.{Variable(field.Declaration, literal)}";
                case PropertyDeclarationSyntax property
                    when property.Modifiers.Any(SyntaxKind.StaticKeyword) || IsWholeValue(literal):
                    return $"{TypeName(property)}.{property.Identifier.Text}";
                case MemberDeclarationSyntax or StatementSyntax:
                    return null;
            }
        }
        return null;
    }

    private static bool IsNamedValue(SyntaxTokenList modifiers) =>
        modifiers.Any(SyntaxKind.ConstKeyword)
        || (modifiers.Any(SyntaxKind.StaticKeyword) && modifiers.Any(SyntaxKind.ReadOnlyKeyword));

    /// <summary>Whether the literal, signed or cast, is the whole value given to a member.</summary>
    private static bool IsWholeValue(LiteralExpressionSyntax literal)
    {
        SyntaxNode node = literal;
        while (node.Parent is PrefixUnaryExpressionSyntax or ParenthesizedExpressionSyntax or CastExpressionSyntax)
            node = node.Parent;
        return node.Parent
            is EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax or PropertyDeclarationSyntax }
                or ArrowExpressionClauseSyntax { Parent: PropertyDeclarationSyntax };
    }

    private static string Variable(VariableDeclarationSyntax declaration, SyntaxNode literal) =>
        declaration.Variables.First(variable => variable.Span.Contains(literal.Span)).Identifier.Text;

    private static string TypeName(SyntaxNode node) =>
        string.Join(
            '.',
            node.Ancestors().OfType<BaseTypeDeclarationSyntax>().Reverse().Select(type => type.Identifier.Text)
        );

    private static string MethodName(SyntaxNode node) =>
        node.Ancestors()
            .Select(ancestor =>
                ancestor switch
                {
                    MethodDeclarationSyntax method => method.Identifier.Text,
                    LocalFunctionStatementSyntax function => function.Identifier.Text,
                    PropertyDeclarationSyntax property => property.Identifier.Text,
                    ConstructorDeclarationSyntax => "ctor",
                    AccessorDeclarationSyntax accessor => accessor.Keyword.Text,
                    _ => null,
                }
            )
            .FirstOrDefault(name => name is not null)
        ?? "?";
}
