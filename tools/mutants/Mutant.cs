namespace Lumora.Mutants;

/// <summary>
/// One stated value changed in one place: the literal at <see cref="Start"/> of <see cref="File"/>, <see cref="Length"/>
/// characters long, written as <see cref="Replacement"/>.
/// </summary>
/// <param name="File">The source file, relative to the repository's root, with forward slashes.</param>
/// <param name="Line">The line of the literal, from 1.</param>
/// <param name="Member">The constant, field or property that states the value, such as <c>WhackMoleConfig.All</c>.</param>
/// <param name="Namespace">The namespace of the file, which decides the tests that are run for it.</param>
public sealed record Mutant(
    string File,
    int Line,
    string Member,
    string Namespace,
    int Start,
    int Length,
    string Original,
    string Replacement
)
{
    /// <summary>The source text with this one change.</summary>
    public string Apply(string text) => string.Concat(text.AsSpan(0, Start), Replacement, text.AsSpan(Start + Length));

    /// <summary>One line for the lists: where, what, and the value before and after.</summary>
    public override string ToString() => $"{File}:{Line}  {Member}  {Shorten(Original)} -> {Shorten(Replacement)}";

    private const int LongestValue = 60;

    private static string Shorten(string value) =>
        value.Length <= LongestValue ? value : string.Concat(value.AsSpan(0, LongestValue), "...");
}
