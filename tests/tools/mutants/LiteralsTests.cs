/*
 * Checks which value the mutation tool puts in place of a C# literal. Each case parses a piece of
 * source into a literal expression and hands its token to Literals.Changed, which answers with new
 * source text, or with null where the literal is left alone.
 */
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumora.Mutants;

public sealed class LiteralsTests
{
    /// <summary>
    /// The largest int goes down, as one more would overflow. Reals grow by half (1.8 to 2.7), but
    /// zero becomes 1, since half as much again is still zero. In text, the mark follows the first
    /// letter outside a placeholder or an escape.
    /// </summary>
    [Theory]
    [InlineData("60", "61")]
    [InlineData("0", "1")]
    [InlineData("2147483647", "2147483646")]
    [InlineData("0x1F", "0x20")]
    [InlineData("30L", "31L")]
    [InlineData("7u", "8u")]
    [InlineData("1.8f", "2.7f")]
    [InlineData("0.6f", "0.9f")]
    [InlineData("0f", "1f")]
    [InlineData("2.0", "3.0")]
    [InlineData("1e3", "1500.0")]
    [InlineData("2.5m", "3.75m")]
    [InlineData("\"开始游戏\"", "\"开~始游戏\"")]
    [InlineData("\"{0}分\"", "\"{0}分~\"")]
    [InlineData("\"{0:F1} 秒\"", "\"{0:F1} 秒~\"")]
    [InlineData("\"{0}\"", "\"{0}~\"")]
    [InlineData("\"\"", "\"~\"")]
    [InlineData("\"\\nab\"", "\"\\na~b\"")]
    [InlineData("@\"C:\\x\"", "\"C~:\\\\x\"")]
    public void A_literal_changes_to_a_value_of_its_own_type(string literal, string changed) =>
        Assert.Equal(changed, Literals.Changed(Parse(literal).Token));

    [Theory]
    [InlineData("'a'")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"abc\"u8")]
    public void Characters_booleans_and_bytes_stay(string literal) =>
        Assert.Null(Literals.Changed(Parse(literal).Token));

    /// <summary>
    /// The cast throws for anything but a bare literal: "-1", for example, parses as a minus
    /// applied to 1.
    /// </summary>
    private static LiteralExpressionSyntax Parse(string literal) =>
        (LiteralExpressionSyntax)SyntaxFactory.ParseExpression(literal);
}
