/*
 * Checks the chains read from short sources, which between them hold the comments, texts, numbers
 * and names to be passed over or read.
 */
namespace Lumora.Games.Guards;

public sealed class SourceNamesTests
{
    /// <summary>
    /// Chains are compared in order after a split at spaces, so keywords and the F2 of a format are
    /// expected too.
    /// </summary>
    [Theory]
    [InlineData("var a = Skate.Board.Speed;", "var a Skate.Board.Speed")]
    [InlineData("x?.Hit(Make().Best, y . z);", "x.Hit Make y.z")]
    [InlineData("// Hidden.Name\nShown; /* Hidden */ Also;", "Shown Also")]
    [InlineData("Log(\"Hidden \\\" text\", @\"hidden \"\" too\", 'c', '\\'');", "Log")]
    [InlineData("Log($\"{{hidden}} {Shown.Count:F2} {(a ? \"no\" : B)}\");", "Log Shown.Count F2 a B")]
    [InlineData("Log($$\"\"\"{hidden} {{Shown}}\"\"\", \"\"\"raw Hidden\"\"\");", "Log Shown")]
    [InlineData("#if Hidden\nvar n = 1.5f + 0x1F + @event;", "var n event")]
    [InlineData("using static Lumora.Games.Runners.Skate.Speeds;", "using static Lumora.Games.Runners.Skate.Speeds")]
    public void Only_the_code_is_read_and_each_mention_from_its_first_name(string source, string chains) =>
        Assert.Equal(chains.Split(' '), SourceNames.Of(source));
}
